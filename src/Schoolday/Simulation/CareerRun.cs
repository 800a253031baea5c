using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Plays one whole career headless under a scripted teacher: from the opening, through "New
/// career", until the career reaches "Win" or "Lose", or has taught the given days, or has played
/// its time cap. The save stays in memory. Along the way it notes each end of day's class grade,
/// the inspections met, and how much the class grade moved over each kind of period.
/// </summary>
public sealed class CareerRun
{
    /// <summary>Game time allowed per school day before a career counts as stuck and unfinished.</summary>
    public const double SecondsPerDayCap = 900;

    private readonly int _career;
    private readonly int _seed;
    private readonly string _policy;
    private readonly int _days;

    public CareerRun(int career, int seed, string policy, int days)
    {
        _career = career;
        _seed = seed;
        _policy = policy;
        _days = days;
    }

    /// <summary>Plays the career to its end; null when <paramref name="stop"/> came first.</summary>
    public CareerResult? Play(CancellationToken stop = default)
    {
        var engine = SchooldayGame.CreateEngine(new MemoryKeyValueStore(), _seed, new GameLog { Echo = false, Capacity = 100 });
        var player = PlayerPolicy.Create(_policy, engine, _seed);
        player.RecordsTaps = true;

        var dayGrades = new List<float>();
        var byActivity = new Dictionary<string, (float Change, int Periods)>();
        var inspections = 0;
        string? outcome = null;
        string? period = null;
        var gradeAtStart = 0f;
        engine.SceneLoaded += scene =>
        {
            var grade = BoardsAns.nuevaNotaClase;
            if (period is not null)
            {
                var (change, periods) = byActivity.GetValueOrDefault(period);
                byActivity[period] = (change + grade - gradeAtStart, periods + 1);
            }
            period = ActivityOf(scene.BuildIndex);
            gradeAtStart = grade;
            if (scene.Name is CareerNames.PositiveInspection or CareerNames.NegativeInspection) inspections++;
            if (scene.Name is CareerNames.Win) outcome = CareerResult.Win;
            if (scene.Name is CareerNames.Lose) outcome = CareerResult.Lose;
            if (WeekPlan.Current.All[scene.BuildIndex].Kind == PeriodKind.EndOfDay) dayGrades.Add(grade);
        };
        engine.LoadSceneNow(WeekCycle.Opening);

        var frames = 0L;
        var cap = (long)(SecondsPerDayCap * _days / HeadlessRunner.FrameSeconds);
        while (outcome is null && frames < cap && !engine.QuitRequested && DaysTaught(engine) < _days)
        {
            if (stop.IsCancellationRequested) return null;
            player.BeforeFrame(HeadlessRunner.FrameSeconds);
            engine.Step(HeadlessRunner.FrameSeconds);
            frames++;
        }
        return new CareerResult(_career, _seed, outcome ?? CareerResult.Unfinished, DaysTaught(engine), inspections,
            dayGrades, byActivity, player.Taps, frames * (double)HeadlessRunner.FrameSeconds, string.Join("\n", player.TapRecord));
    }

    private static int DaysTaught(GameEngine engine) => engine.Store.GetInt(PlayerPrefsManager.DayKey);

    /// <summary>The kind of period a scene is, lessons by subject: "lesson maths", "homework", "playground", ...</summary>
    public static string ActivityOf(int buildIndex)
    {
        var planned = WeekPlan.Current.All[buildIndex];
        return planned.Kind switch
        {
            PeriodKind.Lesson => "lesson " + planned.Subject,
            PeriodKind.Homework => "homework",
            PeriodKind.Playground => "playground",
            PeriodKind.HideAndSeek => "hide and seek",
            PeriodKind.EndOfDay => "end of day",
            PeriodKind.Inspection => "inspection",
            PeriodKind.Outcome => "outcome",
            PeriodKind.Opening or PeriodKind.MainMenu => "menus",
            _ => throw new ArgumentOutOfRangeException(nameof(buildIndex), planned.Kind, "A kind of scene the simulator has no name for."),
        };
    }
}
