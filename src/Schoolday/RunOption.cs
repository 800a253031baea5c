using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// One command-line option: its name, the word its value stands for, its line in the usage, how its
/// text is read and checked, what it sets in the run's options, and how it goes with the others.
/// The parser, the usage and the README's table of options all follow <see cref="RunOptionTable"/>.
/// </summary>
public sealed record RunOption(string Name, string? ValueName, string Help)
{
    /// <summary>Another spelling, such as -h.</summary>
    public string? ShortName { get; init; }

    /// <summary>Given anywhere, it is answered at once and the rest of the command line is not read (--help).</summary>
    public bool AnswersAtOnce { get; init; }

    /// <summary>May be given more than once; each value is kept, in order.</summary>
    public bool Repeats { get; init; }

    /// <summary>Takes every word up to the next option as one more value (--summarize a.csv b.csv).</summary>
    public bool TakesList { get; init; }

    /// <summary>Reads and checks one value's text; null for an option that takes no value.</summary>
    public Func<RunOption, string, SceneRegistry, OptionValue>? Read { get; init; }

    /// <summary>Sets what the option asks for; options are applied in the table's order.</summary>
    public Func<RunOptions, GivenOptions, RunOptions>? Apply { get; init; }

    /// <summary>A check against the other options, once all are applied: the reason it cannot be used, or null.</summary>
    public Func<RunOptions, GivenOptions, string?>? Check { get; init; }

    /// <summary>Only the window can do it, so --headless refuses it.</summary>
    public bool NeedsWindow { get; init; }

    /// <summary>The options this one only makes sense with, one of them at least (--jobs goes with --simulate); shown under the first.</summary>
    public IReadOnlyList<string> GoesWith { get; init; } = Array.Empty<string>();

    /// <summary>Shown on the line of the option before it, which it completes (--screenshot FILE --at SECONDS).</summary>
    public bool CompletesPrevious { get; init; }

    /// <summary>Options that cannot be given with this one, and why, e.g. "plays the recording as it was".</summary>
    public IReadOnlyList<string> CannotGoWith { get; init; } = Array.Empty<string>();

    public string? CannotGoWithBecause { get; init; }

    /// <summary>Used on its own: no other option may come with it, but those that go with it.</summary>
    public bool OnItsOwn { get; init; }

    public bool TakesValue => Read is not null;

    /// <summary>The name with the word for its value, as the usage and the README show it.</summary>
    public string Shown => ValueName is null ? Name : $"{Name} {ValueName}";
}
