using System.Numerics;
using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday.Tests.HideAndSeek;

/// <summary>
/// Plays the Monday hide-and-seek period of a freshly started career, with times counted from the
/// tap on the day panel (the scene's own clock starts there).
/// </summary>
public sealed class HideAndSeekHost
{
    public const string SceneName = "HideAndSeek Monday";

    private double _start;

    public HideAndSeekHost(int seed = 1, int hidden = 0, int caught = 0, float classGrade = 0.2f)
    {
        Host = TestHost.ForGame(seed: seed).WithNewCareer(classGrade);
        FuncionesStatics.teacherHiddenHideAndSeek = hidden;
        FuncionesStatics.teacherCaughtHideAndSeek = caught;
        Host.Log.Clear();
        Host.Load(SceneName).Frames(1);
        Host.Tap("DayPanel");
        _start = Host.Engine.Time.Time;
    }

    public TestHost Host { get; }
    public GameEngine Engine => Host.Engine;
    public Positions Positions => Host.Get<Positions>();
    public Hunter Hunter => Host.Get<Hunter>();
    public TeacherHideAndSeek? Teacher => Engine.FindObjectOfType<TeacherHideAndSeek>();
    public Position Place(int n) => Positions.posiciones[n];
    public IReadOnlyList<int> Free => Positions.numerosLibres.Take(3).ToList();
    public IReadOnlyList<int> Pupils => Positions.spawnPositions;

    /// <summary>Seconds of the try so far.</summary>
    public float Now => (float)(Engine.Time.Time - _start);

    /// <summary>Plays on until the try has run this long.</summary>
    public HideAndSeekHost At(float seconds)
    {
        Host.Until(() => Now >= seconds, seconds + 5);
        return this;
    }

    public HideAndSeekHost Tap(int place)
    {
        Host.Tap(Place(place).GameObject);
        return this;
    }

    /// <summary>Plays on until the try has ended and gives its moment.</summary>
    public float UntilTryEnds(float maxSeconds = 60)
    {
        Host.Until(() => Hunter.TryEnded, maxSeconds);
        return Now;
    }

    /// <summary>A new try begins when the scene has been loaded again: the old group of places is gone.</summary>
    public void RestartClock() => _start = Engine.Time.Time;

    public Vector3 TeacherAt => Teacher!.Transform.Position;

    public string Text(string name) => Host.Object(name).GetComponent<UiText>()!.Text;

    /// <summary>Where the seeker sets off to on her first visit for this seed (the draws do not depend on the player's taps).</summary>
    public static int FirstVisit(int seed)
    {
        var probe = new HideAndSeekHost(seed).At(5.1f);
        return probe.Hunter.Heading;
    }

    /// <summary>Puts the teacher where the seeker never looks before her last visit: behind a pupil who is not the second to hide.</summary>
    public HideAndSeekHost HideBehindPupil()
    {
        At(3.2f).Tap(Free[0]).Tap(Pupils[0]);
        return this;
    }

    /// <summary>Puts the teacher where the seeker goes first, so she is caught on that visit.</summary>
    public HideAndSeekHost HideWhereSheLooksFirst(int firstVisit)
    {
        At(3.2f).Tap(firstVisit);
        return this;
    }
}
