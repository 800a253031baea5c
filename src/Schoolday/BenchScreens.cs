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
            // Held on its screen: left alone the opening goes on to the main menu after 5 s, inside the measured frames.
            ("opening", () =>
            {
                var e = Fresh();
                e.LoadSceneNow(0);
                if (e.FindObjectOfType<LevelManager>() is { } level) level.autoLoadNext = false;
                return Steps(e, 60);
            }),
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
            ("lesson", () => Lesson(Steps(Fresh(), WeekCycle.First, 2))),
            ("Win screen at 10 days", () => Win(Fresh(), 10)),
            ("Win screen at 10000 days", () => Win(Fresh(), 10_000)),
            ("end of day calendar", () =>
            {
                var e = Steps(Fresh(), 6, 2);
                e.FindObjectOfType<Days>()?.WriteDaysSoFar();
                return e;
            }),
            // Twenty seconds into the evening: the teacher's last thought is up, then the bubble
            // goes and night falls over the room inside the measured frames.
            ("evening with the teacher's thought", () => Steps(Fresh(), 6, 20 * 60)),
        };
    }

    /// <summary>The Win screen of a career of so many days, its grades wandering as a long career's would.</summary>
    private static GameEngine Win(GameEngine engine, int days)
    {
        var random = new Random(days);
        var grades = Enumerable.Range(0, days).Select(_ => (float)random.NextDouble()).ToList();
        PlayerPrefsManager.SaveDayGradesList(grades);
        return Steps(engine, engine.Scenes.IndexOf(CareerNames.Win), 2);
    }

    /// <summary>Past the day panel (Enter starts the period), two seconds into the lesson itself.</summary>
    private static GameEngine Lesson(GameEngine engine)
    {
        engine.Input.PressKey(Key.Enter);
        engine.Step(1 / 60f);
        engine.Input.ReleaseKey(Key.Enter);
        for (var i = 0; i < 120; i++) engine.Step(1 / 60f);
        return engine;
    }

    private static GameEngine Steps(GameEngine engine, int scene, int frames)
    {
        engine.LoadSceneNow(scene);
        return Steps(engine, frames);
    }

    private static GameEngine Steps(GameEngine engine, int frames)
    {
        for (var i = 0; i < frames; i++) engine.Step(1 / 60f);
        return engine;
    }
}
