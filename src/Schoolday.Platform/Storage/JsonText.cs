namespace Schoolday.Platform;

/// <summary>
/// A piece of text as a JSON string and back, for log lines and text files that quote what a
/// player typed. Goes through generated serialisation code, so it works in a trimmed build.
/// </summary>
public static class JsonText
{
    public static string Quote(string text) => System.Text.Json.JsonSerializer.Serialize(text, JsonTextContext.Default.String);

    /// <summary>The text of a JSON string; throws <see cref="System.Text.Json.JsonException"/> when it is not one.</summary>
    public static string? Unquote(string json) => System.Text.Json.JsonSerializer.Deserialize(json, JsonTextContext.Default.String);
}
