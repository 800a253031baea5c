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

        // First the shape of the line, then which options go together, then each value, then the whole.
        var given = new GivenOptions();
        var problem = Shape(args, out var texts) ?? Partners(texts) ?? Values(texts, scenes, given);
        if (problem is not null) return OptionsParseResult.Bad(problem);

        var options = new RunOptions();
        foreach (var option in RunOptionTable.All)
            if (given.Has(option.Name) && option.Apply is { } apply) options = apply(options, given);
        foreach (var option in RunOptionTable.All.Where(o => given.Has(o.Name)))
        {
            if (option.Check?.Invoke(options, given) is { } refused) return OptionsParseResult.Bad(refused);
            var clashing = option.CannotGoWith.Where(given.Has).ToList();
            if (clashing.Count > 0)
                return OptionsParseResult.Bad($"{option.Name} {option.CannotGoWithBecause}, so it cannot be used with {string.Join(", ", clashing)}");
            if (option.OnItsOwn && RunOptionTable.All.Any(o => o != option && given.Has(o.Name) && !o.GoesWith.Contains(option.Name)))
                return OptionsParseResult.Bad($"{option.Name} is used on its own");
        }
        return OptionsParseResult.Good(options);
    }

    /// <summary>Known names, each with a value where it takes one, once unless it repeats.</summary>
    private static string? Shape(IReadOnlyList<string> args, out List<(RunOption Option, string? Text)> texts)
    {
        texts = new List<(RunOption Option, string? Text)>();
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
                return name.StartsWith('-') ? $"unknown option \"{name}\"" : $"unexpected argument \"{name}\" (options start with --)";
            var seen = texts.Any(t => t.Option == option);
            if (!option.TakesValue)
            {
                if (value is not null) return $"{name} takes no value";
                // A switch said twice says the same thing.
                if (!seen) texts.Add((option, null));
                continue;
            }
            if (value is null)
            {
                // A following option is not taken as the value: "--save-dir --headless" is a slip, not a folder.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return $"{name} needs a value";
                value = args[++i];
            }
            if (seen && !option.Repeats) return $"{name} is given twice";
            texts.Add((option, value));
            if (option.TakesList)
                while (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) texts.Add((option, args[++i]));
        }
        return null;
    }

    /// <summary>An option that goes with another comes with it; what needs the window does not come with --headless.</summary>
    private static string? Partners(List<(RunOption Option, string? Text)> texts)
    {
        bool Given(string name) => texts.Any(t => t.Option.Name == name);
        foreach (var option in RunOptionTable.All)
        {
            if (option.GoesWith.Count > 0 && Given(option.Name) && !option.GoesWith.Any(Given))
                return $"{option.Name} goes with {string.Join(" or ", option.GoesWith.Select(partner => RunOptionTable.All.Single(o => o.Name == partner).Shown))}";
        }
        if (!Given("--headless") || !texts.Any(t => t.Option.NeedsWindow)) return null;
        var names = RunOptionTable.All.Where(o => o.NeedsWindow).Select(o => o.Name).ToList();
        return $"{string.Join(", ", names.SkipLast(1))} and {names[^1]} need the window, so they cannot be used with --headless";
    }

    /// <summary>Reads every value, in the table's order.</summary>
    private static string? Values(List<(RunOption Option, string? Text)> texts, SceneRegistry scenes, GivenOptions given)
    {
        foreach (var option in RunOptionTable.All)
        {
            foreach (var (_, text) in texts.Where(t => t.Option == option))
            {
                var reading = text is null ? OptionValue.Good(true) : option.Read!(option, text, scenes);
                if (reading.Error is { } error) return error;
                given.Add(option.Name, reading.Value!);
            }
        }
        return null;
    }

    /// <summary>One line an option (its sub-options indented under it), the help wrapped at a common column.</summary>
    private static string MakeUsage()
    {
        var text = new StringBuilder("usage: schoolday [options]");
        foreach (var option in RunOptionTable.All)
        {
            var indent = option.GoesWith.Count == 0 && !option.CompletesPrevious ? "  " : "    ";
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
