using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>The game's busiest screens, made ready for the window's frame benchmark (which knows no game of its own).</summary>
public static class BenchScreens
{
    public static IReadOnlyList<(string Name, Func<GameEngine> Make)> All()
    {
        var quiet = new GameLog { Echo = false };
        GameEngine Fresh() => SchooldayGame.CreateEngine(new MemoryKeyValueStore(), 1, quiet);
        return new (string, Func<GameEngine>)[]
        {
            ("opening", () => Steps(Fresh(), 0, 60)),
            ("main menu with the confirmation", () =>
            {
                var e = Steps(Fresh(), WeekCycle.MainMenu, 2);
                e.FindIncludingInactive("SureMenu")?.SetActive(true);
                return e;
            }),
            ("period with the pause menu", () =>
            {
                var e = Steps(Fresh(), WeekCycle.First, 2);
                e.Input.PressKey(Key.Escape);
                e.Step(1 / 60f);
                e.Input.ReleaseKey(Key.Escape);
                return e;
            }),
            ("end of day calendar", () =>
            {
                var e = Steps(Fresh(), 6, 2);
                e.FindObjectOfType<Days>()?.WriteDaysSoFar();
                return e;
            }),
        };
    }

    private static GameEngine Steps(GameEngine engine, int scene, int frames)
    {
        engine.LoadSceneNow(scene);
        for (var i = 0; i < frames; i++) engine.Step(1 / 60f);
        return engine;
    }
}
