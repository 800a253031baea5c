/*
 * Checks how the launcher picks between headless play and a window, and what exit code comes of
 * it. With no window mode it refuses with 2; with one, it hands over the started session and
 * returns the mode's own number, or 1 when the mode throws. RecordingMode plays the window's part:
 * it keeps each session it is given and then calls the test's function.
 */
using Schoolday.Tests.Storage;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Runner;

public sealed class RunModeTests : IDisposable
{
    private readonly TempFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void Without_a_window_in_this_build_only_headless_plays()
    {
        var run = LauncherRun.Of("--save-dir", _saves.Path);

        Assert.Equal(2, run.ExitCode);
        Assert.Equal(GameLauncher.WindowUnavailable, run.Errors.Trim());
        Assert.Null(run.Session);
        // The refusal must come before the save folder is used, so not even a lock file may be
        // left in it.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_saves.Path));
    }

    [Fact]
    public void Screenshots_need_the_window()
    {
        var run = LauncherRun.Of("--headless", "--screenshot", "a.png", "--at", "1", "--save-dir", _saves.Path);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--screenshot needs the window", run.Errors);
        Assert.Null(run.Session);
    }

    [Fact]
    public void The_window_mode_gets_the_started_session_with_its_screenshots_and_gives_the_exit_code()
    {
        // The other tests here expect 1 and 2 from the launcher itself, so a 5 can be told apart
        // as the mode's own result.
        var window = new RecordingMode(() => 5);

        var run = LauncherRun.With(window, "--screenshot", "menu.png", "--at", "6", "--save-dir", _saves.Path, "--seed", "3");

        Assert.Equal(5, run.ExitCode);
        var session = Assert.Single(window.Sessions);
        Assert.Equal(new ScreenshotRequest("menu.png", 6), Assert.Single(session.Options.Screenshots));
        Assert.Equal("Opening", session.Engine.ActiveSceneName);
        Assert.Contains("scene 0 \"Opening\" no career saved", run.Output);
    }

    [Fact]
    public void A_game_failure_is_reported_with_its_stack_and_exit_code_one()
    {
        var window = new RecordingMode(() => throw new InvalidOperationException("the board fell off the wall"));

        var run = LauncherRun.With(window, "--save-dir", _saves.Path);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("error: the game failed in scene 0 \"Opening\"", run.Errors);
        Assert.Contains("the board fell off the wall", run.Errors);
        Assert.Contains(nameof(RecordingMode), run.Errors); // the stack is printed
    }

    private sealed class RecordingMode(Func<int> result) : IRunMode
    {
        public List<GameSession> Sessions { get; } = new();

        public int Run(GameSession session)
        {
            // Kept before the function is called, so the session is recorded even when that
            // throws.
            Sessions.Add(session);
            return result();
        }
    }
}
