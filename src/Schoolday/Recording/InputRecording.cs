using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// A recorded run: how it began (the seed, the start scene, the save it started from) and every
/// piece of input with the frame that saw it, with the frame durations. As text, one line each:
///
/// <code>
/// schoolday-recording 1
/// seed 7
/// scene 5                      (only when the run was started at a scene)
/// save BASE64 | save none      (the save file the run started from)
/// backup BASE64                (its backup, when there was one)
/// 0 dt 0.016666668             (from this frame on, frames last this long)
/// 12 down 640 360              (pointer press at a screen point; up, move likewise)
/// 13 key down Escape           (key up likewise)
/// 14 text "12\n"               (typed text, as a JSON string)
/// 15 touch 1 Began 100 200     (a finger of a touch screen)
/// end 3600                     (the run ended after this many frames)
/// </code>
/// </summary>
public sealed class InputRecording
{
    public const string Magic = "schoolday-recording";
    public const int Version = 1;

    /// <summary>The largest recording read: a day's play in the window takes about 60 MB.</summary>
    public const int MaxFileBytes = 64 * 1024 * 1024;

    /// <summary>The last frame a recording may name: a day of play at 60 frames a second.</summary>
    public const long MaxFrame = 24L * 60 * 60 * 60;

    public int Seed { get; init; } = RunOptions.DefaultSeed;
    public int? StartScene { get; init; }
    public byte[]? Save { get; init; }
    public byte[]? Backup { get; init; }
    public List<(long Frame, FedInput Event)> Events { get; } = new();
    public List<(long Frame, float Seconds)> FrameSeconds { get; } = new();

    /// <summary>The frames the run played, when it ended normally; null for a run cut short (a crash).</summary>
    public long? EndFrame { get; set; }

    public static string HeaderText(int seed, int? startScene, byte[]? save, byte[]? backup)
    {
        var w = new StringWriter(CultureInfo.InvariantCulture);
        w.WriteLine($"{Magic} {Version}");
        w.WriteLine($"seed {seed}");
        if (startScene is { } scene) w.WriteLine($"scene {scene}");
        w.WriteLine(save is null ? "save none" : $"save {Convert.ToBase64String(save)}");
        if (backup is not null) w.WriteLine($"backup {Convert.ToBase64String(backup)}");
        return w.ToString();
    }

    public static string EventLine(long frame, FedInput e)
    {
        var c = CultureInfo.InvariantCulture;
        string P(Vector2 p) => string.Create(c, $"{p.X} {p.Y}");
        return e.Kind switch
        {
            FedInputKind.MovePointer => $"{frame} move {P(e.Position)}",
            FedInputKind.PressPrimary => $"{frame} down {P(e.Position)}",
            FedInputKind.ReleasePrimary => $"{frame} up {P(e.Position)}",
            FedInputKind.Touch => $"{frame} touch {e.Finger} {e.Phase} {P(e.Position)}",
            FedInputKind.PressKey => $"{frame} key down {e.Key}",
            FedInputKind.ReleaseKey => $"{frame} key up {e.Key}",
            FedInputKind.LookAway => $"{frame} window away",
            _ => $"{frame} text {JsonText.Quote(e.Text ?? "")}",
        };
    }

    public static string FrameSecondsLine(long frame, float seconds) => string.Create(CultureInfo.InvariantCulture, $"{frame} dt {seconds}");

    public static string EndLine(long frames) => string.Create(CultureInfo.InvariantCulture, $"end {frames}");

    /// <summary>
    /// Reads a recording; a line that cannot be read is refused with its number and why, as is a
    /// start scene outside the game's <paramref name="sceneCount"/> scenes, a frame past
    /// <see cref="MaxFrame"/>, and a file that is not a regular one or is larger than <see cref="MaxFileBytes"/>.
    /// </summary>
    public static InputRecording Read(string path, int sceneCount)
    {
        var lines = ReadLines(path);
        if (lines.Length == 0 || lines[0].Trim() != $"{Magic} {Version}")
            throw new FormatException($"{path} is not a Schoolday recording (it should start with \"{Magic} {Version}\")");
        int seed = RunOptions.DefaultSeed;
        int? scene = null;
        byte[]? save = null, backup = null;
        var body = new List<(int Number, string[] Words)>();
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var words = line.Split(' ', 3);
            try
            {
                switch (words[0])
                {
                    case "seed": seed = int.Parse(words[1], CultureInfo.InvariantCulture); break;
                    case "scene": scene = int.Parse(words[1], CultureInfo.InvariantCulture); break;
                    case "save": save = words[1] == "none" ? null : Convert.FromBase64String(words[1]); break;
                    case "backup": backup = Convert.FromBase64String(words[1]); break;
                    default: body.Add((i + 1, line.Split(' ', 3))); break;
                }
            }
            catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException)
            {
                throw new FormatException($"{path} line {i + 1}: cannot read \"{line}\"");
            }
            if (words[0] == "scene" && scene is { } named && (named < 0 || named >= sceneCount))
                throw new FormatException($"{path} line {i + 1}: there is no scene {named} (the game has scenes 0 to {sceneCount - 1})");
        }

        var recording = new InputRecording { Seed = seed, StartScene = scene, Save = save, Backup = backup };
        long last = -1;
        foreach (var (number, words) in body)
        {
            var frameText = words[0] == "end" ? words.ElementAtOrDefault(1) : words[0];
            if (long.TryParse(frameText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var named) && named is < 0 or > MaxFrame)
                throw new FormatException($"{path} line {number}: frame {named} is outside 0 to {MaxFrame}, the frames of a day at 60 a second");
            try
            {
                if (words[0] == "end")
                {
                    recording.EndFrame = long.Parse(words[1], CultureInfo.InvariantCulture);
                    continue;
                }
                var frame = long.Parse(words[0], CultureInfo.InvariantCulture);
                if (frame < last || frame < 0) throw new FormatException("frames go back");
                last = frame;
                var rest = words[2];
                switch (words[1])
                {
                    case "dt":
                        var seconds = float.Parse(rest, CultureInfo.InvariantCulture);
                        if (!float.IsFinite(seconds) || seconds < 0) throw new FormatException("bad frame time");
                        recording.FrameSeconds.Add((frame, seconds));
                        break;
                    case "move": recording.Events.Add((frame, new FedInput(FedInputKind.MovePointer, Point(rest)))); break;
                    case "down": recording.Events.Add((frame, new FedInput(FedInputKind.PressPrimary, Point(rest)))); break;
                    case "up": recording.Events.Add((frame, new FedInput(FedInputKind.ReleasePrimary, Point(rest)))); break;
                    case "key":
                        var keyWords = rest.Split(' ');
                        var key = Enum.Parse<Key>(keyWords[1]);
                        var kind = keyWords[0] switch
                        {
                            "down" => FedInputKind.PressKey,
                            "up" => FedInputKind.ReleaseKey,
                            _ => throw new FormatException("a key goes down or up"),
                        };
                        recording.Events.Add((frame, new FedInput(kind, Key: key)));
                        break;
                    case "window" when rest == "away": recording.Events.Add((frame, new FedInput(FedInputKind.LookAway))); break;
                    case "text":
                        recording.Events.Add((frame, new FedInput(FedInputKind.TypeText, Text: JsonText.Unquote(rest) ?? "")));
                        break;
                    case "touch":
                        var t = rest.Split(' ', 3);
                        recording.Events.Add((frame, new FedInput(FedInputKind.Touch, Point(t[2]),
                            Finger: int.Parse(t[0], CultureInfo.InvariantCulture), Phase: Enum.Parse<TouchPhase>(t[1]))));
                        break;
                    default: throw new FormatException("unknown line");
                }
            }
            catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException or JsonException)
            {
                throw new FormatException($"{path} line {number}: cannot read \"{string.Join(' ', words)}\"");
            }
        }
        return recording;
    }

    /// <summary>The file's lines, read only from a regular file and never more than <see cref="MaxFileBytes"/> of it.</summary>
    private static string[] ReadLines(string path)
    {
        // A pipe or a device is never opened: it could wait for ever or never end.
        if (Path.Exists(path) && !Platform.FileKeyValueStore.IsRegularFile(path))
            throw new FormatException($"{path} is not a regular file, so it is not a recording");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var buffer = new byte[Math.Min(MaxFileBytes + 1L, Math.Max(stream.Length + 1, 4096))];
        var length = 0;
        int count;
        while ((count = stream.Read(buffer, length, buffer.Length - length)) > 0)
        {
            length += count;
            if (length > MaxFileBytes)
                throw new FormatException($"{path} is larger than the {MaxFileBytes / (1024 * 1024)} MiB a recording may take");
            if (length == buffer.Length) Array.Resize(ref buffer, (int)Math.Min(MaxFileBytes + 1L, buffer.Length * 2L));
        }
        return new System.Text.UTF8Encoding(false).GetString(buffer, 0, length).Split('\n').Select(l => l.TrimEnd('\r')).ToArray();
    }

    private static Vector2 Point(string text)
    {
        var xy = text.Split(' ');
        if (xy.Length != 2) throw new FormatException("a point is two numbers");
        var p = new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) throw new FormatException("a point is two finite numbers");
        return p;
    }
}
