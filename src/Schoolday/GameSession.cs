using CultureInfo = System.Globalization.CultureInfo;
using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// One run of the game, whatever shows it: the save, the engine, the optional random player, the
/// count of frames, the line printed at each scene change and the summary at the end. A run mode
/// drives it frame by frame with <see cref="Step"/> and ends it with <see cref="QuitThroughGame"/>.
/// The session holds the save folder's lock until it is disposed.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly TextWriter _output;
    private readonly List<int> _scenesLoaded = new();

    public GameSession(RunOptions options, GameLog log, TextWriter output, InputReplay? replay = null)
    {
        Options = options;
        Log = log;
        _output = output;
        var folder = SaveFolderFor(options, log);
        if (options.Record is { } record)
        {
            // Made first, so a recording that cannot be written stops the run before the save folder is touched;
            // it holds the save as the run finds it, so a replay starts from the same career.
            var save = Path.Combine(Path.GetFullPath(folder), GameSaveNames.Files.SaveFile);
            Recorder = new InputRecorder(record, log, options.SeedOrDefault, options.StartScene, ReadIfThere(save), ReadIfThere(save + ".bak"));
        }
        Store = new FileKeyValueStore(folder, GameSaveNames.Files, log, lockFolder: true);
        Engine = SchooldayGame.CreateEngine(Store, options.SeedOrDefault, log);
        Engine.SceneLoaded += OnSceneLoaded;
        // Only a player at the window opens links; a headless or random run must not start browsers.
        if (!options.Headless && !options.Monkey) Engine.Links.Opener = new SystemBrowser(log);
        if (options.Monkey) Monkey = new RandomPolicy(Engine, options.SeedOrDefault);
        Replay = replay;
        // From the very first frame a replay plays alone: the window's own mouse and keys are dropped.
        if (replay is not null) Engine.Input.IgnoresOutsideInput = true;
        Recorder?.Attach(Engine.Input);
    }

    /// <summary>Where this run's input is being written (--record), if anywhere.</summary>
    public InputRecorder? Recorder { get; }

    /// <summary>The recording this run plays back (--replay), if any.</summary>
    public InputReplay? Replay { get; }

    /// <summary>The frames to play before quitting through the game: the replayed run's, or --seconds' worth; null for no limit.</summary>
    public long? LastFrame => Replay?.EndFrame ?? (Options.Seconds is { } seconds ? HeadlessRunner.FramesFor(seconds) : null);

    /// <summary>Cancelled when the process is asked to stop (Ctrl+C, a termination request): the run mode then quits through the game.</summary>
    public CancellationToken Stop { get; init; }

    public RunOptions Options { get; }
    public GameLog Log { get; }
    public FileKeyValueStore Store { get; }
    public GameEngine Engine { get; }
    public RandomPolicy? Monkey { get; }

    public long Frames { get; private set; }

    /// <summary>Seconds of frames played: the sum of the frame durations, whether or not the game's time was paused.</summary>
    public double Seconds { get; private set; }

    /// <summary>The build index of every scene loaded, in order, the first one included.</summary>
    public IReadOnlyList<int> ScenesLoaded => _scenesLoaded;

    /// <summary>Loads the first scene. A start past the main menu without a saved career first makes a new one, as the main menu would.</summary>
    public void Begin()
    {
        var start = Options.StartScene ?? WeekCycle.Opening;
        if (start > WeekCycle.MainMenu) PrepareCareer();
        Engine.LoadSceneNow(start);
    }

    /// <summary>Plays one frame: the random player's move first, so the frame sees it.</summary>
    public void Step(float frameSeconds)
    {
        if (Replay is { } replay) frameSeconds = replay.BeforeFrame(Frames, Engine.Input);
        Recorder?.BeforeFrame(Frames, frameSeconds);
        Monkey?.BeforeFrame(frameSeconds);
        Recorder?.FrameReady();
        Frames++;
        Seconds += frameSeconds;
        Engine.Step(frameSeconds);
        Recorder?.FramePlayed(Frames - 1);
        // The replayed run ended here, by quitting through the game; so does its replay, in the window too.
        if (Replay is { } done && Frames >= done.EndFrame) QuitThroughGame();
    }

    /// <summary>
    /// Ends the run the way the player would: the level manager's quit, which saves what quitting
    /// keeps; a scene without one just has its store flushed.
    /// </summary>
    public void QuitThroughGame()
    {
        Recorder?.End(Frames);
        if (Engine.QuitRequested) return;
        if (Engine.FindObjectOfType<LevelManager>() is { } level) level.Quit();
        else
        {
            Store.Flush();
            Engine.Quit();
        }
    }

    public void Dispose() => Store.Dispose();

    public void PrintSummary()
    {
        // The summary names the save file, so the last save is on disk and any failure of it counted first.
        Store.WaitForWrites();
        var errors = Log.ErrorCount;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"played {Seconds:0.00} s in {Frames} frames, {_scenesLoaded.Count} scenes loaded, {errors} error line{(errors == 1 ? "" : "s")}; {SavedText()}"));
        if (Recorder is { } recorder) _output.WriteLine($"input recorded in {recorder.Path}");
        if (Replay is { } replay) _output.WriteLine($"replayed {replay.Path}");
    }

    /// <summary>Where the career is, named only when there is a save file this run may call its own.</summary>
    private string SavedText()
    {
        if (!Store.CanSave) return $"nothing saved ({Store.SaveProblem})";
        return FileKeyValueStore.IsRegularFile(Store.FilePath) ? $"save file {Store.FilePath}" : "nothing saved yet";
    }

    /// <summary>Closes the recording, if any (after the run, or when it failed).</summary>
    public void CloseRecording() => Recorder?.Dispose();

    private static byte[]? ReadIfThere(string path)
    {
        try { return File.Exists(path) ? File.ReadAllBytes(path) : null; }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    /// <summary>Continues a saved career as the main menu's Continue does (so the day count goes on), or makes a new one.</summary>
    private static void PrepareCareer()
    {
        if (PlayerPrefsManager.isGameSaved()) CareerStart.Continue();
        else CareerStart.New();
    }

    private void OnSceneLoaded(Scene scene)
    {
        _scenesLoaded.Add(scene.BuildIndex);
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"[{Seconds,8:0.00}s] scene {scene.BuildIndex} \"{scene.Name}\" {ClassGradeText()}"));
    }

    private static string ClassGradeText()
    {
        if (!PlayerPrefsManager.isGameSaved()) return "no career saved";
        // The stored grade is the one the scene's level manager starts from.
        var grade = PlayerPrefsManager.GetClassGrade();
        var letter = GradeScale.LetterOrNull(grade) ?? "?";
        return string.Create(CultureInfo.InvariantCulture, $"class grade {letter} ({grade:0.00})");
    }

    /// <summary>
    /// The save folder of this run: the one named on the command line or by the environment, else
    /// the system's own place, into which a save left where every system kept it before (the XDG
    /// data home, on Windows and macOS) is moved first.
    /// </summary>
    private static string SaveFolderFor(RunOptions options, GameLog log)
    {
        var names = GameSaveNames.Folder;
        var folder = SaveLocation.Resolve(names, options.SaveDir);
        var home = SaveLocation.HomeFolder;
        var systemFolder = SaveLocation.SystemFolder(names, Environment.GetEnvironmentVariable, home, SaveLocation.ThisSystem);
        if (folder != systemFolder) return folder;
        var before = SaveLocation.XdgFolder(names, Environment.GetEnvironmentVariable, home);
        return OldSaveFolder.MoveInto(systemFolder, before, GameSaveNames.Files.SaveFile, log);
    }
}
