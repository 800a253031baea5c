namespace Schoolday;

/// <summary>The parsed options, or the reason the command line cannot be used.</summary>
public sealed record OptionsParseResult(RunOptions? Options, string? Error)
{
    public static OptionsParseResult Good(RunOptions options) => new(options, null);
    public static OptionsParseResult Bad(string error) => new(null, error);
}
