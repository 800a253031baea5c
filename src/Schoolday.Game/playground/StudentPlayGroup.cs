using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One duo of the yard, its kind told by its object's name. It holds the chats and the shouted
/// exchanges of every kind and uses those of its own, each in an order of its own drawn once per
/// scene. A chat is four lines in speech bubbles; an exchange is four shouts in red bubbles and
/// then the incident document, opened on this duo's two students.
/// Children: the first student, then the second.
/// </summary>
public sealed class StudentPlayGroup : Component
{
    public const float FirstLineAt = 1f;
    public const float LineGap = 2f;
    public const float ShoutGap = 2f;

    public PlayGStudent? student1;
    public PlayGStudent? student2;
    public string situation = "";
    public List<List<string>> phrasesBasket = new();
    public List<List<string>> phrasesStanding = new();
    public List<List<string>> phrasesBench = new();
    public List<List<string>> phrasesFootball = new();
    public List<List<string>> phrasesBully = new();
    public List<List<string>> phrasesTeachersPet = new();
    public int dialogoCounter;
    public List<int> ordenDialogos = new() { 0, 1, 2 };
    public IncidentDocument? documento;
    public List<List<string>> incidentsBasket = new();
    public List<List<string>> incidentsStanding = new();
    public List<List<string>> incidentsBench = new();
    public List<List<string>> incidentsFootball = new();
    public List<List<string>> incidentsBully = new();
    public List<List<string>> incidentsTeachersPet = new();
    public int incidentCounter;
    public List<int> ordenIncidentes = new() { 0, 1, 2 };
    public Animator? animatorDocumento;

    private bool _prepared;

    protected override void Awake()
    {
        documento ??= FindObjectOfType<IncidentDocument>();
        animatorDocumento ??= documento?.GetComponent<Animator>();
    }

    protected override void Start() => Prepare();

    /// <summary>
    /// The duo's start steps, once: its students (their names first, as two lines hold a name),
    /// its orders, its lines, and the document hidden before the first cycle. The playground's
    /// groups call it before their first cycle, so the order never rests on which starts first.
    /// </summary>
    public void Prepare()
    {
        if (_prepared) return;
        _prepared = true;
        FindStudents();
        student1?.LoadRecord();
        student2?.LoadRecord();
        ShuffleList(ordenDialogos);
        EscribirDialogos();
        situation = GameObject.Name;
        ShuffleList(ordenIncidentes);
        EscribirIncidentes();
        DisableDocument();
    }

    public void FindStudents()
    {
        student1 = GameObject.ChildCount > 0 ? GameObject.GetChild(0).GetComponent<PlayGStudent>() : null;
        student2 = GameObject.ChildCount > 1 ? GameObject.GetChild(1).GetComponent<PlayGStudent>() : null;
    }

    /// <summary>In-place shuffle: each position, first to last, swaps with one drawn from it to the last.</summary>
    public List<int> ShuffleList(List<int> alpha) => FuncionesStatics.Shuffle(alpha, Random);

    public void EscribirDialogos()
    {
        phrasesBasket = DuoLines.BasketDialogues();
        phrasesBench = DuoLines.BenchDialogues();
        phrasesStanding = DuoLines.StandingDialogues();
        phrasesFootball = DuoLines.FootballDialogues();
        phrasesBully = DuoLines.BullyDialogues(student1?.studentName ?? "");
        phrasesTeachersPet = DuoLines.TeachersPetDialogues();
    }

    public void EscribirIncidentes()
    {
        incidentsBasket = DuoLines.BasketExchanges();
        incidentsBench = DuoLines.BenchExchanges();
        incidentsStanding = DuoLines.StandingExchanges();
        incidentsFootball = DuoLines.FootballExchanges();
        incidentsBully = DuoLines.BullyExchanges(student2?.studentName ?? "");
        incidentsTeachersPet = DuoLines.TeachersPetExchanges();
    }

    private List<List<string>>? DialoguesOf(string kind) => kind switch
    {
        PlaygroundNames.Basket => phrasesBasket,
        PlaygroundNames.Bench => phrasesBench,
        PlaygroundNames.Talking => phrasesStanding,
        PlaygroundNames.Football => phrasesFootball,
        PlaygroundNames.Bully => phrasesBully,
        PlaygroundNames.TeachersPet => phrasesTeachersPet,
        _ => null,
    };

    private List<List<string>>? ExchangesOf(string kind) => kind switch
    {
        PlaygroundNames.Basket => incidentsBasket,
        PlaygroundNames.Bench => incidentsBench,
        PlaygroundNames.Talking => incidentsStanding,
        PlaygroundNames.Football => incidentsFootball,
        PlaygroundNames.Bully => incidentsBully,
        PlaygroundNames.TeachersPet => incidentsTeachersPet,
        _ => null,
    };

    /// <summary>Starts this duo's next chat. A duo of no known kind says nothing; its count still moves on.</summary>
    public void DialogoConcreto()
    {
        if (DialoguesOf(situation) is { } list) Dialogue(list[ordenDialogos[dialogoCounter]]);
        dialogoCounter = (dialogoCounter + 1) % 3;
    }

    /// <summary>Starts this duo's next exchange, which ends by opening the incident document.</summary>
    public void IncidenteConcreto()
    {
        if (ExchangesOf(situation) is { } list) Incident(list[ordenIncidentes[incidentCounter]]);
        incidentCounter = (incidentCounter + 1) % 3;
    }

    public void Dialogue(List<string> loQueSeHabla) => StartRoutine(RutinaDialogue(loQueSeHabla), nameof(RutinaDialogue));

    public void Incident(List<string> loQueSeGrita) => StartRoutine(RutinaIncidente(loQueSeGrita), nameof(RutinaIncidente));

    /// <summary>Lines at 1, 3, 6 and 8 seconds, the first student first; the chat ends at 10 seconds.</summary>
    public IEnumerator RutinaDialogue(List<string> dialogo)
    {
        for (var i = 0; i < dialogo.Count - 2; i++)
        {
            yield return Wait.Seconds(FirstLineAt);
            student1?.StudentSays(dialogo[2 * i]);
            yield return Wait.Seconds(LineGap);
            student2?.StudentSays(dialogo[2 * i + 1]);
            yield return Wait.Seconds(LineGap);
        }
    }

    /// <summary>Shouts at 0, 2, 4 and 6 seconds; at 8 seconds the incident document opens on this duo.</summary>
    public IEnumerator RutinaIncidente(List<string> gritos)
    {
        for (var i = 0; i < gritos.Count - 2; i++)
        {
            student1?.StudentShouts(gritos[2 * i]);
            yield return Wait.Seconds(ShoutGap);
            student2?.StudentShouts(gritos[2 * i + 1]);
            yield return Wait.Seconds(ShoutGap);
        }
        if (documento is null) yield break;
        documento.GameObject.SetActive(true);
        if (documento.GetComponent<SpriteRenderer>() is { } paper) paper.SortingOrder = IncidentDocument.PaperOrder;
        animatorDocumento?.SetTrigger(PlaygroundNames.StartIncident);
        documento.student1 = student1;
        documento.student2 = student2;
        documento.EscribirIncidenteEnDocumento(student1?.studentName ?? "", student2?.studentName ?? "", situation);
    }

    public void DisableDocument()
    {
        if (documento is { IsActiveAndEnabled: true }) documento.GameObject.SetActive(false);
    }
}
