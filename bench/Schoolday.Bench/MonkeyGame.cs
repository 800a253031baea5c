using Schoolday.Platform;

namespace Schoolday.Bench;

/// <summary>The headless game as the executable plays it under --monkey, saving into a folder of its own.</summary>
public sealed class MonkeyGame : IDisposable
{
    public MonkeyGame(int seed)
    {
        Folder = Path.Combine(Path.GetTempPath(), "schoolday-bench-" + Guid.NewGuid().ToString("N"));
        var options = new RunOptions { Headless = true, Monkey = true, Seed = seed, SaveDir = Folder };
        Session = new GameSession(options, new GameLog { Echo = false }, TextWriter.Null);
        Session.Begin();
    }

    public string Folder { get; }
    public GameSession Session { get; }

    public void Step() => Session.Step(HeadlessRunner.FrameSeconds);

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { /* left to the temp cleanup */ }
    }
}
