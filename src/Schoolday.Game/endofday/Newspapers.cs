using System.Collections;
using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Newspapers with headlines about the teacher, thrown onto the screen every few seconds, each
/// on top of the last, until the first tap; the tap clears them away and shows the screen's
/// buttons.
/// </summary>
public sealed class Newspapers : Component
{
    public List<string> headlines = new();
    public Template? periodico;
    public int capaPeriodico = 3;
    public int i;
    public GameObject? CanvasButtons;
    public GameObject? CanvasTapScreen;
    public bool isReadyToStart;

    protected override void Start()
    {
        FuncionesStatics.ShuffleListString(headlines);
        StartRoutine(TirarMuchosPeriodicos(3f), nameof(TirarMuchosPeriodicos));
    }

    public IEnumerator TirarMuchosPeriodicos(float intervalo)
    {
        while (true)
        {
            TirarPeriodico();
            yield return Wait.Seconds(intervalo);
        }
    }

    public void TirarPeriodico()
    {
        if (periodico is null || headlines.Count == 0) return;
        var copy = Instantiate(periodico, GameObject);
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
