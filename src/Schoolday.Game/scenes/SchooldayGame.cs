using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Makes a ready engine for the game: its scenes, its resources and its sorting layers.</summary>
public static class SchooldayGame
{
    /// <summary>A new engine is a new run: its run state starts fresh (see <see cref="RunState"/>).</summary>
    public static GameEngine CreateEngine(IKeyValueStore store, int seed, GameLog log)
    {
        var engine = new GameEngine(GameScenes.CreateRegistry(), store, seed, log);
        engine.SortingLayers.Define("Background", "Default", "Foreground", "UI");
        GameScenes.RegisterResources(engine.Resources);
        return engine;
    }
}
