using System.Collections;
using System.Globalization;
using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The incident document: the catalogue of the yard's eighteen incidents, and the paper that
/// shows one, typing its text and then offering its three options. Incidents are taken in an
/// order drawn once per scene and shared by every kind: the n-th incident of the scene uses
/// position n (of 0, 1, 2, then round again) of that order within its duo's kind.
/// Children: the UI layer, holding the incident text, then options A, B and C.
/// </summary>
public sealed class IncidentDocument : Component
{
    public const int PaperOrder = 5;
    public const int PageOrder = 6;
    public const int SunkOrder = -2;
    public const float OptionsAfter = 2f;

    public UiText? incidentText;
    public UiText? optionA;
    public UiText? optionB;
    public UiText? optionC;
    public PlayGStudent? student1;
    public PlayGStudent? student2;
    public int incidentCounter;
    public List<int> ordenIncidentes = new() { 0, 1, 2 };

    public List<string> BasketIncidentText = Empties(), BasketIncidentOptionsA = Empties(), BasketIncidentOptionsB = Empties(), BasketIncidentOptionsC = Empties();
    public List<string> BenchIncidentText = Empties(), BenchIncidentOptionsA = Empties(), BenchIncidentOptionsB = Empties(), BenchIncidentOptionsC = Empties();
    public List<string> TalkingIncidentText = Empties(), TalkingIncidentOptionsA = Empties(), TalkingIncidentOptionsB = Empties(), TalkingIncidentOptionsC = Empties();
    public List<Vector3> BasketOptionsAConseqSt1 = new(), BasketOptionsAConseqSt2 = new(), BasketOptionsBConseqSt1 = new(), BasketOptionsBConseqSt2 = new(), BasketOptionsCConseqSt1 = new(), BasketOptionsCConseqSt2 = new();
    public List<Vector3> BenchOptionsAConseqSt1 = new(), BenchOptionsAConseqSt2 = new(), BenchOptionsBConseqSt1 = new(), BenchOptionsBConseqSt2 = new(), BenchOptionsCConseqSt1 = new(), BenchOptionsCConseqSt2 = new();
    public List<Vector3> TalkingOptionsAConseqSt1 = new(), TalkingOptionsAConseqSt2 = new(), TalkingOptionsBConseqSt1 = new(), TalkingOptionsBConseqSt2 = new(), TalkingOptionsCConseqSt1 = new(), TalkingOptionsCConseqSt2 = new();
    public List<string> FootballIncidentText = Empties(), FootballIncidentOptionsA = Empties(), FootballIncidentOptionsB = Empties(), FootballIncidentOptionsC = Empties();
    public List<string> BullyIncidentText = Empties(), BullyIncidentOptionsA = Empties(), BullyIncidentOptionsB = Empties(), BullyIncidentOptionsC = Empties();
    public List<string> TeachersPetIncidentText = Empties(), TeachersPetIncidentOptionsA = Empties(), TeachersPetIncidentOptionsB = Empties(), TeachersPetIncidentOptionsC = Empties();
    public List<Vector3> FootballOptionsAConseqSt1 = new(), FootballOptionsAConseqSt2 = new(), FootballOptionsBConseqSt1 = new(), FootballOptionsBConseqSt2 = new(), FootballOptionsCConseqSt1 = new(), FootballOptionsCConseqSt2 = new();
    public List<Vector3> BullyOptionsAConseqSt1 = new(), BullyOptionsAConseqSt2 = new(), BullyOptionsBConseqSt1 = new(), BullyOptionsBConseqSt2 = new(), BullyOptionsCConseqSt1 = new(), BullyOptionsCConseqSt2 = new();
    public List<Vector3> TeachersPetOptionsAConseqSt1 = new(), TeachersPetOptionsAConseqSt2 = new(), TeachersPetOptionsBConseqSt1 = new(), TeachersPetOptionsBConseqSt2 = new(), TeachersPetOptionsCConseqSt1 = new(), TeachersPetOptionsCConseqSt2 = new();

    public bool displayOptions;

    /// <summary>The option chosen for the incident now shown; null until the teacher chooses.</summary>
    public IncidentOptions? ChosenOption { get; private set; }

    private static List<string> Empties() => new() { "", "", "" };

    protected override void Awake()
    {
        var page = GameObject.ChildCount > 0 ? GameObject.GetChild(0) : null;
        incidentText = PageText(page, 0);
        optionA = PageText(page, 1);
        optionB = PageText(page, 2);
        optionC = PageText(page, 3);
        FuncionesStatics.Shuffle(ordenIncidentes, Random);
        foreach (var position in ordenIncidentes) Log.Info(position.ToString(CultureInfo.InvariantCulture));
    }

    private static UiText? PageText(GameObject? page, int child) =>
        page is not null && page.ChildCount > child ? page.GetChild(child).GetComponent<UiText>() : null;

    protected override void Update()
    {
        if (!displayOptions) return;
        StartRoutine(DisplayOptionsInAWhile(OptionsAfter), nameof(DisplayOptionsInAWhile));
        displayOptions = false;
    }

    /// <summary>Composes, shows and arms the next incident of a duo of that kind; an unknown kind shows nothing.</summary>
    public void EscribirIncidenteEnDocumento(string studentName1, string studentName2, string situacion)
    {
        var texts = TextListsOf(situacion);
        var consequences = ConsequenceListsOf(situacion);
        if (texts is null || consequences is null) return;
        GuardarIncidentesConNombres(studentName1, studentName2);
        var p = ordenIncidentes[incidentCounter];
        PlasmarTextoEnPantalla(texts[0][p], texts[1][p], texts[2][p], texts[3][p]);
        DarConsecuenciaAOpciones(consequences[0][p], consequences[1][p], consequences[2][p], consequences[3][p], consequences[4][p], consequences[5][p]);
        incidentCounter = (incidentCounter + 1) % 3;
    }

    /// <summary>Writes every incident of every kind with these two names, and the consequences beside them.</summary>
    public void GuardarIncidentesConNombres(string studentName1, string studentName2)
    {
        foreach (var kind in PlaygroundNames.Kinds)
        {
            var composed = IncidentTexts.Of(kind, studentName1, studentName2)!;
            var texts = TextListsOf(kind)!;
            for (var p = 0; p < 3; p++)
                for (var part = 0; part < 4; part++) texts[part][p] = composed[p][part];
            var table = IncidentConsequences.Of(kind)!;
            var lists = ConsequenceListsOf(kind)!;
            for (var column = 0; column < 6; column++)
            {
                lists[column].Clear();
                for (var p = 0; p < 3; p++) lists[column].Add(table[p][column]);
            }
        }
    }

    /// <summary>A kind's text list and its three option lists.</summary>
    private List<string>[]? TextListsOf(string kind) => kind switch
    {
        PlaygroundNames.Basket => new[] { BasketIncidentText, BasketIncidentOptionsA, BasketIncidentOptionsB, BasketIncidentOptionsC },
        PlaygroundNames.Bench => new[] { BenchIncidentText, BenchIncidentOptionsA, BenchIncidentOptionsB, BenchIncidentOptionsC },
        PlaygroundNames.Talking => new[] { TalkingIncidentText, TalkingIncidentOptionsA, TalkingIncidentOptionsB, TalkingIncidentOptionsC },
        PlaygroundNames.Football => new[] { FootballIncidentText, FootballIncidentOptionsA, FootballIncidentOptionsB, FootballIncidentOptionsC },
        PlaygroundNames.Bully => new[] { BullyIncidentText, BullyIncidentOptionsA, BullyIncidentOptionsB, BullyIncidentOptionsC },
        PlaygroundNames.TeachersPet => new[] { TeachersPetIncidentText, TeachersPetIncidentOptionsA, TeachersPetIncidentOptionsB, TeachersPetIncidentOptionsC },
        _ => null,
    };

    /// <summary>A kind's six consequence lists: A first, A second, B first, B second, C first, C second.</summary>
    private List<Vector3>[]? ConsequenceListsOf(string kind) => kind switch
    {
        PlaygroundNames.Basket => new[] { BasketOptionsAConseqSt1, BasketOptionsAConseqSt2, BasketOptionsBConseqSt1, BasketOptionsBConseqSt2, BasketOptionsCConseqSt1, BasketOptionsCConseqSt2 },
        PlaygroundNames.Bench => new[] { BenchOptionsAConseqSt1, BenchOptionsAConseqSt2, BenchOptionsBConseqSt1, BenchOptionsBConseqSt2, BenchOptionsCConseqSt1, BenchOptionsCConseqSt2 },
        PlaygroundNames.Talking => new[] { TalkingOptionsAConseqSt1, TalkingOptionsAConseqSt2, TalkingOptionsBConseqSt1, TalkingOptionsBConseqSt2, TalkingOptionsCConseqSt1, TalkingOptionsCConseqSt2 },
        PlaygroundNames.Football => new[] { FootballOptionsAConseqSt1, FootballOptionsAConseqSt2, FootballOptionsBConseqSt1, FootballOptionsBConseqSt2, FootballOptionsCConseqSt1, FootballOptionsCConseqSt2 },
        PlaygroundNames.Bully => new[] { BullyOptionsAConseqSt1, BullyOptionsAConseqSt2, BullyOptionsBConseqSt1, BullyOptionsBConseqSt2, BullyOptionsCConseqSt1, BullyOptionsCConseqSt2 },
        PlaygroundNames.TeachersPet => new[] { TeachersPetOptionsAConseqSt1, TeachersPetOptionsAConseqSt2, TeachersPetOptionsBConseqSt1, TeachersPetOptionsBConseqSt2, TeachersPetOptionsCConseqSt1, TeachersPetOptionsCConseqSt2 },
        _ => null,
    };

    /// <summary>Types the incident, writes the options and hides them until the text has been read.</summary>
    public void PlasmarTextoEnPantalla(string incidente, string opcionA, string opcionB, string opcionC)
    {
        ChosenOption = null;
        if (incidentText is not null)
        {
            incidentText.Text = incidente;
            incidentText.GetComponent<TypeText>()?.StartTyping();
        }
        foreach (var (option, text) in new[] { (optionA, opcionA), (optionB, opcionB), (optionC, opcionC) })
        {
            if (option is null) continue;
            option.Text = text;
            option.GameObject.SetActive(false);
        }
    }

    public void DarConsecuenciaAOpciones(Vector3 optionAst1, Vector3 optionAst2, Vector3 optionBst1, Vector3 optionBst2, Vector3 optionCst1, Vector3 optionCst2)
    {
        Arm(optionA, optionAst1, optionAst2);
        Arm(optionB, optionBst1, optionBst2);
        Arm(optionC, optionCst1, optionCst2);
    }

    private static void Arm(UiText? option, Vector3 first, Vector3 second)
    {
        if (option?.GetComponent<IncidentOptions>() is not { } o) return;
        o.gradeFriendClassChange1 = first;
        o.gradeFriendClassChange2 = second;
    }

    public IEnumerator DisplayOptionsInAWhile(float seconds)
    {
        yield return Wait.Seconds(seconds);
        optionA?.GameObject.SetActive(true);
        optionB?.GameObject.SetActive(true);
        optionC?.GameObject.SetActive(true);
    }

    /// <summary>
    /// Takes the one choice of the incident shown: true for the first option chosen, false for
    /// every later tap until the next incident, so a double click cannot apply an incident twice.
    /// </summary>
    public bool TakeChoice(IncidentOptions option)
    {
        if (ChosenOption is not null) return false;
        ChosenOption = option;
        return true;
    }

    public void DisableDocument() => GameObject.SetActive(false);
}
