using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The six hiding places of a try: which three the pupils take, the order in which they appear,
/// and the seeker's round (the three free places in random order, then the second pupil's).
/// </summary>
public sealed class Positions : Component
{
    public List<Position> posiciones = new();
    public List<int> spawnPositions = new();
    public List<int> numerosLibres = new() { 0, 1, 2, 3, 4, 5 };
    public int i;
    public List<int> numerosDisponibles = new();
    /// <summary>Plays a soft cling when the teacher is hidden or sent on, so the player hears the tap land.</summary>
    public AudioSource? sonido;

    protected override void Awake()
    {
        GetPositions();
        spawnPositions = Choose3Positions();
        numerosLibres = Enumerable.Range(0, 6).Where(n => !spawnPositions.Contains(n)).ToList();
        FuncionesStatics.ShuffleList(numerosLibres);
        numerosDisponibles = numerosLibres;
        FuncionesStatics.PrintList(numerosLibres);
        numerosLibres.Add(spawnPositions[1]);
    }

    /// <summary>A free place tapped while the pupils were still hiding: the teacher hides there as soon as they are all hidden.</summary>
    public int chosenEarly { get; private set; } = -1;

    protected override void Start()
    {
        // The free places glow from the start, so the player sees where she can hide before she may.
        foreach (var n in numerosLibres.Take(3)) At(n)?.ShowAvailable(true);
        RefreshTapAreas();
        StartRoutine(nameof(PlaceHiddenStudents), 1f);
    }

    /// <summary>Whether the pupils are still hiding and this place is one they leave free.</summary>
    internal bool IsFreeWhileWaiting(int n) => i < 3 && numerosLibres.Take(3).Contains(n);

    /// <summary>Keeps an early tap on a free place for the moment the places take the teacher.</summary>
    internal void ChooseEarly(int n)
    {
        if (!IsFreeWhileWaiting(n)) return;
        chosenEarly = n;
        // Only the chosen place glows on, so the player sees her tap was taken.
        foreach (var free in numerosLibres.Take(3)) At(free)?.ShowAvailable(free == n);
        PlayHidden();
    }

    public void GetPositions()
    {
        for (var n = 0; n < GameObject.ChildCount; n++)
            if (GameObject.GetChild(n).GetComponent<Position>() is { } p) posiciones.Add(p);
    }

    public List<int> Choose3Positions() => FuncionesStatics.elije3PositionsOutOF6();

    public IEnumerator PlaceHiddenStudents(float interval)
    {
        do
        {
            yield return Wait.Seconds(interval);
            if (At(spawnPositions[i]) is { } p)
            {
                p.PlaceStudent();
                p.presionar = false;
            }
            i++;
        } while (i <= 2);
        MoverBotonesActivos();
    }

    public void MoverBotonesActivos()
    {
        foreach (var p in posiciones)
        {
            p.MoverBoton();
            p.aceptaTeacher = p.presionar;
        }
        RefreshTapAreas();
        if (At(chosenEarly) is { } chosen) chosen.PosicionaTeacher();
    }

    internal void RefreshTapAreas()
    {
        foreach (var p in posiciones) p.RefreshTapArea();
    }

    /// <summary>Makes a place available again (the teacher leaves it) or not.</summary>
    public void SwitchBoton(int numeroBoton, bool cambio)
    {
        if (At(numeroBoton) is not { } p) return;
        p.isTeacherHere = !cambio;
        // A place she is sent away from, mid-walk too, is no longer where she is heading.
        if (cambio) p.posicionClickeada = false;
        p.ShowAvailable(cambio);
    }

    /// <summary>Hides the teacher at the first free place of the round if the player has not hidden her yet.</summary>
    public void PosicionaTeacherAuto()
    {
        if (FuncionesStatics.isTeacherHidden) return;
        At(numerosDisponibles[0])?.PosicionaTeacher();
    }

    internal void PlayHidden() => sonido?.PlayOneShot(Sounds.Cling, 0.6f);

    private Position? At(int n) => n >= 0 && n < posiciones.Count ? posiciones[n] : null;
}
