using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Schoolday.Platform;

/// <summary>
/// The save file's text: a format version and every value with its type, keys in ordinal order,
/// indented, so a player or a developer can read it and a diff between two saves stays small:
/// <code>
/// { "format": 1, "values": { "levelUnlocked": { "type": "int", "value": 2 } } }
/// </code>
/// Floats are written in their shortest round-trip form so they load back bit for bit; the
/// non-finite ones, which JSON numbers cannot hold, are written as the strings "NaN",
/// "Infinity" and "-Infinity". Text is stored as plain UTF-8, so a lone UTF-16 surrogate comes
/// back as U+FFFD.
///
/// Reading takes any bytes: what is not a save at all makes the file damaged, and a single value
/// that cannot be read (bad UTF-8 or a lone surrogate escape in its key or text, a value that
/// does not fit its type, a key that appears twice) is left out with a line saying why.
/// </summary>
internal static class SaveFileFormat
{
    public const int Version = 1;

    /// <summary>A save holds a handful of small values; anything bigger than this is not ours.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    // Our own nesting is three deep; the limit stops a hostile file early.
    private const int MaxDepth = 8;

    private const string IntType = "int";
    private const string FloatType = "float";
    private const string StringType = "string";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keeps every character readable and at its UTF-8 size; the file is never embedded in HTML.
        Encoder = PlainJsonEncoder.Instance,
    };

    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> valuesInKeyOrder)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", Version);
            writer.WriteStartObject("values");
            foreach (var (key, value) in valuesInKeyOrder)
            {
                writer.WriteStartObject(key);
                WriteValue(writer, value);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    public static SaveFileReading Read(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Length > MaxFileBytes)
            return SaveFileReading.Damaged($"it is larger than {MaxFileBytes} bytes");
        if (bytes.Span.StartsWith("\uFEFF"u8)) bytes = bytes[3..]; // some editors add a byte order mark

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = MaxDepth });
        }
        catch (JsonException e)
        {
            return SaveFileReading.Damaged("it is not valid JSON: " + e.Message);
        }

        using (document)
        {
            try
            {
                return ReadDocument(document.RootElement);
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
            {
                // Every value is read on its own below; this is the last guard for the file as a whole.
                return SaveFileReading.Damaged("it holds text that cannot be read: " + e.Message);
            }
        }
    }

    /// <summary>The size one value adds to the file, within a few bytes.</summary>
    public static int EntryBytes(string key, object value) =>
        Write(new[] { new KeyValuePair<string, object>(key, value) }).Length - EmptyFileBytes + 2;

    /// <summary>The size of a file with no values.</summary>
    public static readonly int EmptyFileBytes = Write(Array.Empty<KeyValuePair<string, object>>()).Length;

    private static SaveFileReading ReadDocument(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return SaveFileReading.Damaged($"it holds a JSON {Describe(root.ValueKind)} instead of an object");

        var dropped = new List<string>();
        JsonElement? format = null;
        var valueObjects = new List<JsonElement>();
        foreach (var property in root.EnumerateObject())
        {
            if (property.NameEquals("format"))
            {
                if (format is null) format = property.Value;
                else dropped.Add("\"format\" appears more than once; the first one is used");
            }
            else if (property.NameEquals("values"))
            {
                if (valueObjects.Count > 0) dropped.Add("\"values\" appears more than once; the values of all of them are read, the first of each key used");
                valueObjects.Add(property.Value);
            }
        }
        if (format is not { } version)
            return SaveFileReading.Damaged("it has no \"format\" version");
        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var number) || number != Version)
            return SaveFileReading.Damaged($"its format version is {Shorten(version)}, this game reads version {Version}");
        if (valueObjects.Count == 0 || valueObjects.Any(v => v.ValueKind != JsonValueKind.Object))
            return SaveFileReading.Damaged("it has no \"values\" object");

        var read = new Dictionary<string, object>(StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var values in valueObjects)
        {
            foreach (var entry in values.EnumerateObject())
            {
                if (!TryReadName(entry, out var name))
                {
                    dropped.Add("a value whose key is not valid text (bad UTF-8 or a lone surrogate) is left out");
                    continue;
                }
                var shown = Shorten(JsonText.Quote(name));
                if (!seen.Add(name))
                {
                    dropped.Add($"the key {shown} appears more than once; the first one is used");
                    continue;
                }
                string problem;
                try
                {
                    if (TryReadValue(entry.Value, out var value, out problem))
                    {
                        read[name] = value;
                        continue;
                    }
                }
                catch (InvalidOperationException)
                {
                    problem = "its text is not valid text (bad UTF-8 or a lone surrogate)";
                }
                dropped.Add($"the value {shown} is left out and reads as its default: {problem}");
            }
        }
        return SaveFileReading.Read(read, dropped);
    }

    private static bool TryReadName(JsonProperty entry, out string name)
    {
        try
        {
            name = entry.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int number:
                writer.WriteString("type", IntType);
                writer.WriteNumber("value", number);
                break;
            case float number:
                writer.WriteString("type", FloatType);
                if (float.IsFinite(number))
                {
                    writer.WritePropertyName("value");
                    writer.WriteRawValue(number.ToString("R", CultureInfo.InvariantCulture));
                }
                else
                {
                    writer.WriteString("value", number.ToString(CultureInfo.InvariantCulture));
                }
                break;
            case string text:
                writer.WriteString("type", StringType);
                writer.WriteString("value", text);
                break;
            default:
                throw new InvalidOperationException($"a store value of type {value.GetType()} cannot be saved");
        }
    }

    private static bool TryReadValue(JsonElement entry, out object value, out string problem)
    {
        value = 0;
        if (entry.ValueKind != JsonValueKind.Object)
            return Fail($"expected an object with \"type\" and \"value\", found a JSON {Describe(entry.ValueKind)}", out problem);
        if (!entry.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String)
            return Fail("it has no \"type\" text", out problem);
        if (!entry.TryGetProperty("value", out var raw))
            return Fail("it has no \"value\"", out problem);

        problem = "";
        switch (type.GetString())
        {
            case IntType:
                if (raw.ValueKind == JsonValueKind.Number && raw.TryGetInt32(out var number))
                {
                    value = number;
                    return true;
                }
                return Fail($"{Shorten(raw)} is not a 32-bit integer", out problem);
            case FloatType:
                if (TryReadFloat(raw, out var real))
                {
                    value = real;
                    return true;
                }
                return Fail($"{Shorten(raw)} is not a single-precision number", out problem);
            case StringType:
                if (raw.ValueKind == JsonValueKind.String)
                {
                    value = raw.GetString()!;
                    return true;
                }
                return Fail($"{Shorten(raw)} is not text", out problem);
            default:
                return Fail($"unknown type {Shorten(type)}", out problem);
        }
    }

    private static bool TryReadFloat(JsonElement raw, out float value)
    {
        value = 0f;
        switch (raw.ValueKind)
        {
            case JsonValueKind.Number:
                // Parsing the text straight to float rounds once, so the written form comes back exactly.
                return float.TryParse(raw.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out value)
                    && float.IsFinite(value);
            case JsonValueKind.String:
                switch (raw.GetString())
                {
                    case "NaN": value = float.NaN; return true;
                    case "Infinity": value = float.PositiveInfinity; return true;
                    case "-Infinity": value = float.NegativeInfinity; return true;
                    default: return false;
                }
            default:
                return false;
        }
    }

    private static bool Fail(string reason, out string problem)
    {
        problem = reason;
        return false;
    }

    // Keeps a log line readable when the offending value is a huge blob.
    private static string Shorten(JsonElement element) => Shorten(element.GetRawText());

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "...";

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "array",
        JsonValueKind.String => "string",
        JsonValueKind.Number => "number",
        JsonValueKind.True or JsonValueKind.False => "boolean",
        JsonValueKind.Null => "null",
        _ => kind.ToString().ToLowerInvariant(),
    };
}
