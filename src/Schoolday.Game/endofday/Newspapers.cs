using System.Collections;
using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Newspapers with headlines about the teacher, thrown onto the screen every few seconds, each
/// on top of the last, until the first tap; the tap clears them away and shows the screen's
/// buttons. The first papers are made when the screen starts and kept out of sight until
/// thrown, so a throw builds nothing in the middle of the screen.
/// </summary>
public sealed class Newspapers : Component
{
    /// <summary>Papers made ahead: a minute of throws; a player who waits longer gets each next one made as it is thrown.</summary>
    public const int PapersMadeAhead = 20;

    public List<string> headlines = new();
    public Template? periodico;
    public int capaPeriodico = 3;
    public int i;
    public GameObject? CanvasButtons;
    public GameObject? CanvasTapScreen;
    public bool isReadyToStart;
    private readonly List<GameObject> _madeAhead = new();
    private int _thrownAhead;

    protected override void Start()
    {
        FuncionesStatics.ShuffleListString(headlines);
        MakePapersAhead();
        StartRoutine(TirarMuchosPeriodicos(3f), nameof(TirarMuchosPeriodicos));
    }

    public IEnumerator TirarMuchosPeriodicos(float intervalo)
    {
        // One wait for every throw: a wait holds nothing but its length.
        var wait = Wait.Seconds(intervalo);
        while (true)
        {
            TirarPeriodico();
            yield return wait;
        }
    }

    public void TirarPeriodico()
    {
        if (periodico is null || headlines.Count == 0) return;
        var copy = NextPaper(periodico);
        var p = Transform.Position;
        copy.Transform.Position = p + new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f));
        copy.Transform.LocalEulerAngles = new Vector3(0, 0, Random.Range(0, 90));
        capaPeriodico += 2;
        if (copy.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = capaPeriodico;
        var front = copy.GetChild(0);
        if (front.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = capaPeriodico + 1;
        if (front.GetChild(0).GetComponent<UiText>() is { } headline) headline.Text = headlines[i];
        i = (i + 1) % headlines.Count;
    }

    private void MakePapersAhead()
    {
        if (periodico is null || headlines.Count == 0) return;
        for (var k = 0; k < PapersMadeAhead; k++)
        {
            var paper = Instantiate(periodico, GameObject);
            paper.SetActive(false);
            _madeAhead.Add(paper);
        }
    }

    /// <summary>The next paper made ahead, in the order they were made, then new ones, each after the last among the papers.</summary>
    private GameObject NextPaper(Template template)
    {
        if (_thrownAhead == _madeAhead.Count) return Instantiate(template, GameObject);
        var paper = _madeAhead[_thrownAhead++];
        paper.SetActive(true);
        return paper;
    }

    public int Thrown => (capaPeriodico - 3) / 2;

    protected override void Update()
    {
        if (Input.PrimaryDown) ReadTheReport();
    }

    /// <summary>The collider's tap, so the keyboard's tap does what a click does.</summary>
    protected override void OnTap() => ReadTheReport();

    private void ReadTheReport()
    {
        if (isReadyToStart) return;
        StopAllRoutines();
        CanvasTapScreen?.SetActive(false);
        CanvasButtons?.SetActive(true);
        isReadyToStart = true;
        GameObject.SetActive(false);
    }
}
