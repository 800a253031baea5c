/*
 * Turns the calendar's lists into strings for the key-value store and back. The first byte of the
 * Base64 block marks the kind of list, 0 for floats and 3 for texts, and a decoder refuses any
 * other mark than its own. Damaged input gives an error line and an empty list, never a partly
 * read one. Changing a mark or the layout would make stored careers unreadable.
 */
using System.Buffers.Binary;
using System.Text;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The list encodings of the career record, kept byte for byte so saved careers stay readable:
/// a float list is Base64 of [0, each float's 4 bytes little-endian]; a text list is Base64 of
/// [3, each text's length] followed by "|" and the texts run together.
/// </summary>
public static class PreferenceArrays
{
    public static string EncodeFloats(IReadOnlyList<float> values)
    {
        // A new array is zeroed, so the first byte is already the float mark 0; two values make 1
        // + 4 * 2 = 9 bytes.
        var block = new byte[1 + 4 * values.Count];
        for (var i = 0; i < values.Count; i++)
            BinaryPrimitives.WriteSingleLittleEndian(block.AsSpan(1 + 4 * i), values[i]);
        return Convert.ToBase64String(block);
    }

    public static List<float> DecodeFloats(string key, string stored, GameLog log)
    {
        // Past the mark the bytes must form whole floats: 9 bytes leave 8 and pass, 8 bytes leave
        // 7 and are refused.
        if (!TryBase64(stored, out var bytes) || bytes.Length == 0 || (bytes.Length - 1) % 4 != 0)
        {
            log.Error("Corrupt preference file for " + key);
            return new List<float>();
        }
        if (bytes[0] != 0)
        {
            log.Error(key + " is not a " + "Float" + " array");
            return new List<float>();
        }
        var list = new List<float>((bytes.Length - 1) / 4);
        for (var i = 1; i < bytes.Length; i += 4) list.Add(BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(i)));
        return list;
    }

    /// <summary>The stored text, or null (with the error logged) when an entry is null or too long.</summary>
    public static string? EncodeTexts(string key, IReadOnlyList<string?> values, GameLog log)
    {
        var block = new byte[1 + values.Count];
        block[0] = 3;
        var texts = new StringBuilder();
        for (var i = 0; i < values.Count; i++)
        {
            var text = values[i];
            if (text is null)
            {
                log.Error("Can't save null entries in the string array when setting " + key);
                return null;
            }
            // Each length is stored in a single byte, so 255 is the largest that survives the cast
            // below.
            if (text.Length >= 256)
            {
                log.Error("Strings cannot be longer than 255 characters when setting " + key);
                return null;
            }
            block[1 + i] = (byte)text.Length;
            texts.Append(text);
        }
        // For "A" and "B+" the block is [3, 1, 2] and the result "AwEC|AB+"; an empty list gives
        // "Aw==|".
        return Convert.ToBase64String(block) + "|" + texts;
    }

    public static List<string> DecodeTexts(string key, string stored, GameLog log)
    {
        var bar = stored.IndexOf('|');
        // Base64 of even one byte takes four characters, so an earlier bar, or none (-1), means
        // damage. Base64 has no bar of its own, so the first one is the separator even when a text
        // contains others.
        if (bar < 4)
        {
            log.Error("Corrupt preference file for " + key);
            return new List<string>();
        }
        if (!TryBase64(stored[..bar], out var bytes) || bytes.Length == 0)
        {
            log.Error("Corrupt preference file for " + key);
            return new List<string>();
        }
        if (bytes[0] != 3)
        {
            log.Error(key + " is not a string array");
            return new List<string>();
        }
        var list = new List<string>(bytes.Length - 1);
        var at = bar + 1;
        for (var i = 1; i < bytes.Length; i++)
        {
            var length = bytes[i];
            // Checked before cutting, since Substring would throw on a length that runs past the
            // end.
            if (at + length > stored.Length)
            {
                log.Error("Corrupt preference file for " + key);
                return new List<string>();
            }
            list.Add(stored.Substring(at, length));
            at += length;
        }
        return list;
    }

    /// <summary>
    /// Empty text decodes without error to no bytes, which is why callers also check the length
    /// before reading the mark.
    /// </summary>
    private static bool TryBase64(string text, out byte[] bytes)
    {
        try
        {
            bytes = Convert.FromBase64String(text);
            return true;
        }
        catch (FormatException)
        {
            bytes = Array.Empty<byte>();
            return false;
        }
    }
}
