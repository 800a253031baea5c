namespace Schoolday.Game;

/// <summary>
/// The texts one game draws, each mended once (see <see cref="ShownText"/>): they are few and
/// drawn every frame, and a text never seen before is the rare case. Kept per game, so the
/// simulator's games on other threads share nothing, and with room for many texts from the
/// start, so a text first shown in mid-play that needs no mending allocates nothing.
/// </summary>
public sealed class ShownTexts
{
    private const int Room = 1024;
    private const int Most = 4096;

    private Dictionary<string, string>? _mended;

    public string Of(string text)
    {
        if (text.Length == 0) return text;
        // Made at the first text drawn: a headless game never draws one.
        _mended ??= new Dictionary<string, string>(Room);
        if (_mended.TryGetValue(text, out var shown)) return shown;
        if (_mended.Count >= Most) _mended.Clear();
        return _mended[text] = ShownText.Mend(text);
    }
}
