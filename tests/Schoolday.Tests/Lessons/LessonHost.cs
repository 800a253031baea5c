using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday.Tests.Lessons;

/// <summary>A test host with the game's resources and a freshly started career, ready to load lesson scenes.</summary>
public static class LessonHost
{
    public static TestHost Create(int seed = 1)
    {
        SchooldayGame.ResetProcessState();
        LessonStatics.Reset();
        var host = new TestHost(GameScenes.CreateRegistry(), seed: seed);
        host.Engine.SortingLayers.Define("Background", "Default", "Foreground", "UI");
        GameScenes.RegisterResources(host.Engine.Resources);
        PlayerPrefsManager._ResetToDefaultLight();
        PlayerPrefsManager.SetClassGrade();
        host.Log.Clear();
        return host;
    }

    /// <summary>Loads a lesson by name and lets its start steps run (the day panel is up).</summary>
    public static TestHost Lesson(this TestHost host, string name) => host.Load(name).Frames(1);

    /// <summary>Taps the day panel and waits until it has gone.</summary>
    public static TestHost Begin(this TestHost host)
    {
        host.Tap("DayPanel");
        return host.Seconds(1.1f);
    }
}
