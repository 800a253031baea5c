/*
 * Takes dayOfTheMonth out of a save, stops a running game and looks for the key again, since only
 * a quit that went through the game's own saving puts it back. One test cancels the session's
 * token in this process; the other starts the built game as a child process, waits for the line
 * that shows it is playing and sends it a real signal. Where the system cannot run a signal case,
 * the case writes why to the test output and passes.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Storage;
using Xunit;
using Xunit.Abstractions;

namespace Schoolday.Tests.Runner;

/// <summary>
/// Ctrl+C and a termination request end the game through its own quit, headless and in the
/// window alike: exit 0, the summary, and the save rewritten by the quit. The save is given
/// without its day count, which the quit writes back, so the quit shows in the file.
/// </summary>
public sealed class TerminationTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void A_stop_request_ends_a_headless_session_through_the_game()
    {
        PrepareCareer();
        using var stop = new CancellationTokenSource();
        var options = new RunOptions { Headless = true, SaveDir = _saves.Path, StartScene = 3 };
        var printed = new StringWriter();
        using var session = new GameSession(options, new GameLog { Echo = false }, printed) { Stop = stop.Token };
        session.Begin();
        // Cancelled before the runner starts, so it must notice the stop ahead of its first frame,
        // hence 0 frames below, and still save.
        stop.Cancel();

        Assert.Equal(0, new HeadlessRunner().Run(session));
        Assert.Contains("played 0.00 s in 0 frames", printed.ToString());
        Assert.True(HasDayCount());
    }

    [Theory]
    [InlineData("headless", "TERM")]
    [InlineData("headless", "INT")]
    [InlineData("window", "TERM")]
    [InlineData("window", "INT")]
    public async Task A_signal_to_the_game_process_quits_through_the_game(string shown, string signal)
    {
        if (!OperatingSystem.IsLinux() || (signal == "INT" && IgnoresInterrupts()))
        {
            output.WriteLine("not run: needs Linux, and a test process that does not ignore Ctrl+C (its children would too)");
            return;
        }
        // Null for a headless case, which a using declaration accepts; for a window case null
        // means that no display could be started.
        using var display = shown == "window" ? VirtualDisplay.Start() : null;
        if (shown == "window" && display is null)
        {
            output.WriteLine("not run: no Xvfb to show the window on");
            return;
        }
        PrepareCareer();
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Schoolday.dll"), "--save-dir", _saves.Path, "--scene", "3", "--verbose"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (shown == "headless") start.ArgumentList.Add("--headless");
        else start.Environment["DISPLAY"] = display!.Name;
        using var game = Process.Start(start)!;
        // The headless game plays once its scene line is out; the window once its first frame is shown.
        var ready = shown == "headless" ? "scene 3" : "first frame shown";
        var (watched, other) = (game.StandardOutput, game.StandardError);
        // Read from the start, alongside the other stream: if this pipe filled up unread, the game
        // would block on writing while the test waits for its ready line.
        var otherText = other.ReadToEndAsync();
        var seen = new System.Text.StringBuilder();
        // Also ends when the game closes its output early; the checks below then fail instead of
        // waiting for ever.
        while (await watched.ReadLineAsync() is { } line)
        {
            seen.AppendLine(line);
            if (line.Contains(ready, StringComparison.Ordinal)) break;
        }
        // Sent with the kill command because Process.Kill on Linux sends SIGKILL, which a process
        // cannot handle.
        using (var kill = Process.Start("kill", [$"-{signal}", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) await kill.WaitForExitAsync();
        seen.Append(await watched.ReadToEndAsync());
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        await game.WaitForExitAsync(patience.Token);
        var printed = seen + await otherText;
        output.WriteLine(printed);

        Assert.Equal(0, game.ExitCode);
        Assert.Contains("played ", printed);
        Assert.True(HasDayCount());
    }

    private void PrepareCareer()
    {
        // A short real run makes the save, so the file has the game's own format and only the one
        // key is then removed.
        Assert.Equal(0, LauncherRun.Of("--headless", "--scene", "3", "--seconds", "1", "--save-dir", _saves.Path).ExitCode);
        var file = _saves.File(GameSaveNames.SaveFile);
        var save = JsonNode.Parse(File.ReadAllText(file))!;
        save["values"]!.AsObject().Remove("dayOfTheMonth");
        File.WriteAllText(file, save.ToJsonString());
        // Without this, the check after the quit could pass on a key that had been there all
        // along.
        Assert.False(HasDayCount());
    }

    private bool HasDayCount() => File.ReadAllText(_saves.File(GameSaveNames.SaveFile)).Contains("\"dayOfTheMonth\"", StringComparison.Ordinal);

    /// <summary>Whether this process ignores SIGINT (a background job of a plain shell does), per /proc.</summary>
    private static bool IgnoresInterrupts()
    {
        // The line holds a hexadecimal mask in which signal n is bit n - 1, so SIGINT, signal 2,
        // is bit 1. A mask ending in 6 (binary 110) gives 6 & 2 = 2: ignored. One ending in 4
        // gives 0: not ignored. The slice at 7 skips "SigIgn:", and a missing line counts as not
        // ignored.
        var ignored = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return ignored is not null && (Convert.ToUInt64(ignored[7..].Trim(), 16) & (1UL << 1)) != 0;
    }
}
