using System.Text;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Reads the command line by the rows of <see cref="RunOptionTable"/>. Options may come in any
/// order, and "--name=value" works as well as "--name value". Anything unclear is refused with a
/// message rather than guessed at.
/// </summary>
public static class RunOptionsParser
{
    private const int HelpColumn = 26, Width = 100;

    /// <summary>The usage, as --help and a refused command line show it.</summary>
    public static string Usage { get; } = MakeUsage();

    public static OptionsParseResult Parse(IReadOnlyList<string> args, SceneRegistry scenes)
    {
        // --help anywhere is answered whatever else the line holds.
        foreach (var option in RunOptionTable.All.Where(o => o.AnswersAtOnce))
            if (args.Any(a => a == option.Name || a == option.ShortName)) return OptionsParseResult.Good(option.Apply!(new RunOptions(), new GivenOptions()));

        var given = new GivenOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string? value = null;
            var equals = name.IndexOf('=');
            if (name.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                value = name[(equals + 1)..];
                name = name[..equals];
            }

            var option = RunOptionTable.All.FirstOrDefault(o => o.Name == name);
            if (option is null)
            {
                return OptionsParseResult.Bad(name.StartsWith('-')
                    ? $"unknown option \"{name}\""
                    : $"unexpected argument \"{name}\" (options start with --)");
            }
            if (given.Has(name) && !option.Repeats) return OptionsParseResult.Bad($"{name} is given twice");
            if (option.Read is not { } read)
            {
                if (value is not null) return OptionsParseResult.Bad($"{name} takes no value");
                given.Add(name, true);
                continue;
            }
            if (value is null)
            {
                // A following option is not taken as the value: "--save-dir --headless" is a slip, not a folder.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return OptionsParseResult.Bad($"{name} needs a value");
                value = args[++i];
            }
            var reading = read(option, value, scenes);
            if (reading.Error is { } error) return OptionsParseResult.Bad(error);
            given.Add(name, reading.Value!);
        }

        foreach (var option in RunOptionTable.All)
        {
            if (option.GoesWith is { } partner && given.Has(option.Name) && !given.Has(partner))
                return OptionsParseResult.Bad($"{option.Name} goes with {RunOptionTable.All.Single(o => o.Name == partner).Shown}");
        }
        if (given.Has("--headless") && RunOptionTable.All.Any(o => o.NeedsWindow && given.Has(o.Name)))
        {
            var names = RunOptionTable.All.Where(o => o.NeedsWindow).Select(o => o.Name).ToList();
            return OptionsParseResult.Bad($"{string.Join(", ", names.SkipLast(1))} and {names[^1]} need the window, so they cannot be used with --headless");
        }

        var options = new RunOptions();
        foreach (var option in RunOptionTable.All)
            if (given.Has(option.Name) && option.Apply is { } apply) options = apply(options, given);

        foreach (var option in RunOptionTable.All.Where(o => given.Has(o.Name)))
        {
            if (option.Check?.Invoke(options, given) is { } problem) return OptionsParseResult.Bad(problem);
            var clashing = option.CannotGoWith.Where(given.Has).ToList();
            if (clashing.Count > 0)
                return OptionsParseResult.Bad($"{option.Name} {option.CannotGoWithBecause}, so it cannot be used with {string.Join(", ", clashing)}");
            if (option.OnItsOwn && given.Count > 1) return OptionsParseResult.Bad($"{option.Name} is used on its own");
        }
        return OptionsParseResult.Good(options);
    }

    /// <summary>One line an option (its sub-options indented under it), the help wrapped at a common column.</summary>
    private static string MakeUsage()
    {
        var text = new StringBuilder("usage: schoolday [options]");
        foreach (var option in RunOptionTable.All)
        {
            var indent = option.GoesWith is null && !option.CompletesPrevious ? "  " : "    ";
            var words = option.Help.Split(' ');
            var line = new StringBuilder((indent + option.Shown).PadRight(HelpColumn - 1));
            foreach (var word in words)
            {
                if (line.Length + 1 + word.Length > Width)
                {
                    text.Append('\n').Append(line.ToString().TrimEnd());
                    line.Clear().Append(new string(' ', HelpColumn - 1));
                }
                line.Append(' ').Append(word);
            }
            text.Append('\n').Append(line);
        }
        return text.ToString();
    }
}
