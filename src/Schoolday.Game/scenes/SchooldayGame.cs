using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Makes a ready engine for the game: its scenes, its resources and its sorting layers.</summary>
public static class SchooldayGame
{
    /// <summary>The sorting layers, back to front; the outcome of a hide-and-seek try comes in front of everything but the screens' UI.</summary>
    public static readonly string[] SortingLayerNames = { "Background", "Default", "Foreground", HideAndSeekNames.GotchaButtonLayer, "UI" };

    /// <summary>
    /// A new engine is a new run: its run state starts fresh (see <see cref="RunState"/>), and the
    /// loaded career is mended where the game could not use a value of it.
    /// </summary>
    public static GameEngine CreateEngine(IKeyValueStore store, int seed, GameLog log) =>
        CreateEngine(WeekPlan.Standard, store, seed, log);

    /// <summary>The game over another week plan: its registry, its week cycle and its day panels all follow the plan.</summary>
    public static GameEngine CreateEngine(WeekPlan week, IKeyValueStore store, int seed, GameLog log) =>
        CreateEngine(GameScenes.CreateRegistry(week), store, seed, log, week);

    /// <summary>The game's engine over other scenes: tests play small scenes made of the game's parts.</summary>
    public static GameEngine CreateEngine(SceneRegistry scenes, IKeyValueStore store, int seed, GameLog log, WeekPlan? week = null)
    {
        var engine = new GameEngine(scenes, store, seed, log);
        // The week is set first: the repair of the stored career below asks it which scenes a career resumes at.
        RunState.Current.Week = week ?? WeekPlan.Standard;
        engine.SortingLayers.Define(SortingLayerNames);
        engine.TextShown = new ShownTexts().Of;
        GameScenes.RegisterResources(engine.Resources);
        PlayerPrefsManager.RepairStoredCareer();
        GameSettings.Apply(engine);
        return engine;
    }
}
