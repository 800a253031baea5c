using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Layouts kept by text, size and box, so a text that does not change is measured once, not
/// every frame. The pieces of every kept layout share one <see cref="TextStore"/>, emptied with
/// the cache, so once the cache has grown to the texts a screen shows, laying out a new one
/// allocates nothing.
/// </summary>
public sealed class TextLayoutCache
{
    private const int CacheLimit = 4000;

    private readonly FontSet _fonts;
    // Room for a few screens' texts from the start: growing it when a new text first shows would allocate then.
    private readonly Dictionary<LayoutKey, LaidText> _layouts = new(1024);
    private readonly TextLayout _layout = new();
    private readonly List<RichTextRange> _runs = new(64);
    private readonly Stack<Color> _colours = new(16);
    private readonly TextMeasure _regular;
    private readonly TextMeasure _bold;

    private readonly record struct LayoutKey(string Text, bool Rich, bool Bold, float Size, float Smallest, float Width, float Height, TextAlignment Alignment);

    public TextLayoutCache(FontSet fonts)
    {
        _fonts = fonts;
        _regular = (text, size) => _fonts.Measure(false, text, size);
        _bold = (text, size) => _fonts.Measure(true, text, size);
    }

    public TextStore Store { get; } = new();

    /// <summary>
    /// The layout of a text in a box, at <paramref name="size"/> or smaller down to about
    /// <paramref name="smallest"/> where it would not fit; its pieces are in <see cref="Store"/>
    /// until the next call.
    /// </summary>
    public LaidText Get(string text, RectF box, float size, float smallest, TextAlignment alignment, bool bold, bool rich)
    {
        var key = new LayoutKey(text, rich, bold, Quantize(size), Quantize(smallest), MathF.Round(box.Width), MathF.Round(box.Height), alignment);
        if (_layouts.TryGetValue(key, out var laid)) return laid;
        if (_layouts.Count > CacheLimit) Clear();
        if (rich) RichTextParser.Parse(text, _runs, _colours);
        else
        {
            _runs.Clear();
            _runs.Add(new RichTextRange(0, text.Length, null));
        }
        return _layouts[key] = _layout.Fit(text, _runs, bold ? _bold : _regular, new RectF(0, 0, key.Width, key.Height), key.Size, key.Smallest, key.Alignment, Store);
    }

    /// <summary>Forgets every layout; the room they took is kept for the next ones.</summary>
    public void Clear()
    {
        _layouts.Clear();
        Store.Clear();
    }

    /// <summary>Sizes are kept to a quarter pixel so a slowly growing text does not fill the cache.</summary>
    private static float Quantize(float size) => MathF.Round(size * 4) / 4;
}
