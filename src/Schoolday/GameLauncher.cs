using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// The executable's front door: reads the options, picks the run mode and plays a session.
/// Exit codes: 0 done, 1 the game failed, its last save failed or a checked save is not right,
/// 2 the command line cannot be used (the usage is printed).
/// </summary>
public sealed class GameLauncher
{
    public const string WindowUnavailable = "The window is not available in this build; use --headless";

    private readonly TextWriter _output;
    private readonly TextWriter _errors;
    private readonly IRunMode? _windowMode;

    /// <param name="windowMode">How to play in a window; null when this build has no window.</param>
    public GameLauncher(TextWriter output, TextWriter errors, IRunMode? windowMode = null)
    {
        _output = output;
        _errors = errors;
        _windowMode = windowMode;
    }

    /// <summary>Whether the game's own log lines reach the console (tests turn this off and read the log).</summary>
    public bool EchoGameLog { get; init; } = true;

    /// <summary>Whether --simulate draws its progress bar on the error stream (tests turn it off).</summary>
    public bool ShowsProgress { get; init; } = true;

    /// <summary>The session of the last run, for tools and tests that look at how it went.</summary>
    public GameSession? LastSession { get; private set; }

    public int Run(IReadOnlyList<string> args)
    {
        var scenes = GameScenes.CreateRegistry();
        var parsed = RunOptionsParser.Parse(args, scenes);
        if (parsed.Options is not { } options) return Refuse(parsed.Error!);
        if (options.Help)
        {
            _output.WriteLine(RunOptionsParser.Usage);
            return 0;
        }
        if (options.Version)
        {
            _output.WriteLine($"schoolday {GameVersion.Text}");
            return 0;
        }
        if (options.CheckSaveDir is { } folder) return SaveCheck.Run(folder, _output, _errors);
        if (options.Summarize is { } shards) return SummarizeMode.Run(shards, options.SummaryChart, _output, _errors);
        // Held from here, so a signal while the game loads still ends it through its quit.
        // The frame benchmark saves nothing and ends by itself: Ctrl+C stops it at once, as ever.
        using var signals = options.BenchFrames ? null : new TerminationSignals();
        var stop = signals?.Token ?? CancellationToken.None;
        if (options.Simulation is { } simulation)
        {
            // The bar is redrawn in place only on a terminal; a log gets a line at each tenth.
            var terminal = ReferenceEquals(_errors, Console.Error) && !Console.IsErrorRedirected;
            return SimulateMode.Run(simulation, _output, ShowsProgress ? new SimulationProgress(_errors, terminal) : null, _errors, stop);
        }

        var mode = ChooseMode(options, out var refusal);
        if (mode is null)
        {
            _errors.WriteLine(refusal);
            return 2;
        }

        InputReplay? replay = null;
        if (options.Replay is { } recordingFile)
        {
            if (!ReplaySetup.TryPrepare(recordingFile, scenes.Count, options, out var replayOptions, out replay, out var problem))
            {
                _errors.WriteLine($"schoolday: {problem}");
                return 2;
            }
            options = replayOptions;
        }

        if (options.Record is { } recordTo && RecordingTarget.Problem(recordTo, SaveLocation.Resolve(GameSaveNames.Folder, options.SaveDir)) is { } badTarget)
        {
            _errors.WriteLine($"schoolday: cannot record to {recordTo}: {badTarget}");
            return 2;
        }

        var log = new GameLog { Echo = EchoGameLog, EchoDebug = options.Verbose };
        GameSession session;
        try
        {
            session = new GameSession(options, log, _output, replay) { Stop = stop };
        }
        catch (Exception e) when (options.Record is not null && e is IOException or UnauthorizedAccessException)
        {
            _errors.WriteLine($"schoolday: cannot write the recording {options.Record}: {e.Message}");
            return 2;
        }
        catch (Exception e)
        {
            _errors.WriteLine("error: the game could not start:");
            _errors.WriteLine(e);
            return 1;
        }
        LastSession = session;
        using var _ = session;
        try
        {
            session.Begin();
            var code = mode.Run(session);
            if (code != 0) return code;
            if (session.Recorder is { Failure: { } broken } recorder)
            {
                _errors.WriteLine($"error: the recording {recorder.Path} is incomplete: it stops at frame {recorder.FailedAtFrame} of {session.Frames} ({broken})");
                code = 1;
            }
            session.Store.WaitForWrites();
            if (session.Store.SaveProblem is { } problem)
            {
                _errors.WriteLine($"error: the last save failed ({problem}); the save folder keeps the career as it was at the last save that worked");
                code = 1;
            }
            return code;
        }
        catch (Exception e)
        {
            // The last flushed save is whole; flushing now could store a half-made change, so nothing more is saved.
            _errors.WriteLine($"error: the game failed in scene {session.Engine.ActiveSceneIndex} \"{session.Engine.ActiveSceneName}\" after {session.Seconds:0.00} s (frame {session.Frames}):");
            _errors.WriteLine(e);
            return 1;
        }
        finally
        {
            session.CloseRecording();
        }
    }

    /// <summary>The one place that decides how the game is shown.</summary>
    private IRunMode? ChooseMode(RunOptions options, out string? refusal)
    {
        refusal = null;
        if (options.Headless)
        {
            if (options.Screenshots.Count == 0) return new HeadlessRunner();
            refusal = "--screenshot needs the window, so it cannot be used with --headless";
            return null;
        }
        if (_windowMode is null) refusal = WindowUnavailable;
        return _windowMode;
    }

    private int Refuse(string error)
    {
        _errors.WriteLine($"schoolday: {error}");
        _errors.WriteLine(RunOptionsParser.Usage);
        return 2;
    }
}
