namespace Schoolday;

/// <summary>What the command line asked for; null means the option was not given.</summary>
public sealed record RunOptions
{
    /// <summary>The game's random seed when none is given, so that two runs of the same command play alike.</summary>
    public const int DefaultSeed = 1;

    public bool Help { get; init; }
    public bool Version { get; init; }
    public bool Headless { get; init; }
    public bool Monkey { get; init; }
    public bool Verbose { get; init; }
    public string? SaveDir { get; init; }
    public int? Seed { get; init; }

    /// <summary>The build index to start at (a scene name is turned into its index while parsing).</summary>
    public int? StartScene { get; init; }

    /// <summary>Seconds of game frames to play before quitting; null plays until the game quits.</summary>
    public double? Seconds { get; init; }

    public IReadOnlyList<ScreenshotRequest> Screenshots { get; init; } = Array.Empty<ScreenshotRequest>();

    /// <summary>The window starts full screen (F11 or Alt+Enter switch back).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>The window draws this many times larger and averages down (1 or 2); null lets it choose.</summary>
    public int? Supersample { get; init; }

    /// <summary>Measures the window's frame times instead of playing.</summary>
    public bool BenchFrames { get; init; }

    /// <summary>When set, no game is played: the save in this folder is checked instead.</summary>
    public string? CheckSaveDir { get; init; }

    /// <summary>Writes every piece of input of the run, with its frame, to this file.</summary>
    public string? Record { get; init; }

    /// <summary>Plays the recording in this file back instead of taking input.</summary>
    public string? Replay { get; init; }

    /// <summary>When set, no game is shown: whole careers are simulated instead (--simulate).</summary>
    public SimulationOptions? Simulation { get; init; }

    /// <summary>When set, nothing is played: these --csv files of simulated careers are added up (--summarize).</summary>
    public IReadOnlyList<string>? Summarize { get; init; }

    /// <summary>With --summarize: also draw the class grade by day of all the files' careers here (--chart).</summary>
    public string? SummaryChart { get; init; }

    public int SeedOrDefault => Seed ?? DefaultSeed;
}
