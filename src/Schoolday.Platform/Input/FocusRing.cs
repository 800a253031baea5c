using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// The ring drawn around the focused thing: a plain picture on a screen overlay of its own, kept
/// out of every scene, so any window backend draws it with the rest of the frame's widgets.
/// </summary>
public sealed class FocusRing
{
    /// <summary>Drawn after everything else, open dropdown lists included.</summary>
    public const int DrawGroup = 3;
    private const float Padding = 0.12f;
    private static readonly Color Bright = Color.Hex("#FFD23F");
    private static readonly Color Dark = Color.Hex("#1D3557");

    private readonly UiImage _image;
    private readonly Dictionary<(int, int), Sprite> _sprites = new();

    internal FocusRing(GameEngine engine)
    {
        var scene = new Scene(engine, "(focus ring)", -2);
        var o = new GameObject("FocusRing", scene);
        Canvas = o.AddUntrackedComponent<Canvas>();
        Canvas.Mode = CanvasMode.ScreenOverlay;
        _image = o.AddUntrackedComponent<UiImage>();
    }

    public Canvas Canvas { get; }

    /// <summary>The ring's picture when it is shown, else null.</summary>
    public UiImage? Shown { get; private set; }

    /// <summary>Puts the ring round a box given in screen-overlay units.</summary>
    internal void Show(RectF around)
    {
        var size = new Vector2(around.Width + 2 * Padding, around.Height + 2 * Padding);
        var key = ((int)MathF.Round(size.X * 20), (int)MathF.Round(size.Y * 20));
        if (!_sprites.TryGetValue(key, out var sprite))
        {
            var s = new Vector2(key.Item1 / 20f, key.Item2 / 20f);
            var radius = Math.Min(0.25f, Math.Min(s.X, s.Y) / 2);
            sprite = new Sprite("focus ring", s, new Shape[]
            {
                new RectShape(Vector2.Zero, s, Color.Clear, radius) { Outline = Dark, OutlineWidth = 0.16f },
                new RectShape(Vector2.Zero, s - new Vector2(0.06f), Color.Clear, radius) { Outline = Bright, OutlineWidth = 0.08f },
            });
            if (_sprites.Count > 64) _sprites.Clear();
            _sprites[key] = sprite;
        }
        _image.Sprite = sprite;
        _image.Size = sprite.Size;
        _image.Transform.LocalPosition = new Vector3(around.Center, 0);
        Shown = _image;
    }

    internal void Hide() => Shown = null;
}
