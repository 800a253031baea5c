namespace Schoolday;

/// <summary>The value read from an option's text, or why the text cannot be used.</summary>
public readonly record struct OptionValue(object? Value, string? Error)
{
    public static OptionValue Good(object value) => new(value, null);
    public static OptionValue Bad(string error) => new(null, error);
}
