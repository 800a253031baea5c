using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Every value of the game that outlives a scene but not a run of the application, in one object
/// per engine, grouped by the subsystem that owns it. The components' static names (the class
/// grade <see cref="BoardsAns.nuevaNotaClase"/>, <see cref="Pause.paused"/>, ...) forward here, so
/// a new engine starts a fresh run and two games in one process (tests side by side) never share
/// a value. A new process-wide value is a field of its subsystem's section plus a forwarding
/// static where the components expect it.
/// </summary>
public sealed class RunState
{
    public RunState(GameEngine engine) => Engine = engine;

    /// <summary>The run of the current engine (see <see cref="GameEngine.Current"/>): the one reach of the game's static code into its run.</summary>
    public static RunState Current => GameEngine.Current.RunState(static engine => new RunState(engine));

    /// <summary>The engine of this run, for the static helpers that need its store, log or random numbers.</summary>
    public GameEngine Engine { get; }

    /// <summary>The week this game plays; another plan (a test's) is set when the engine is made, before anything reads it.</summary>
    public WeekPlan Week { get; set; } = WeekPlan.Standard;

    public CareerRunValues Career { get; } = new();
    public DayframeRunValues Dayframe { get; } = new();
    public ClassroomRunValues Classroom { get; } = new();
    public HideAndSeekRunValues HideAndSeek { get; } = new();
    public HomeworkRunValues Homework { get; } = new();
}
