using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Small builders for the objects every scene is made of: pictures, texts, buttons, canvases.</summary>
public static class SceneParts
{
    public static GameObject Object(Scene scene, string name, GameObject? parent = null, float x = 0, float y = 0)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        return o;
    }

    public static SpriteRenderer Picture(Scene scene, string name, GameObject? parent, float x, float y, Sprite sprite, int order = 0, string layer = "Default")
    {
        var o = Object(scene, name, parent, x, y);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        r.SortingLayer = layer;
        return r;
    }

    /// <summary>The scene's backdrop behind everything (the room, the yard, the gym), marked static so a window may draw it once.</summary>
    public static SpriteRenderer Backdrop(Scene scene, string name, Sprite sprite)
    {
        var r = Picture(scene, name, null, 0, 0, sprite, -10, "Background");
        r.Static = true;
        return r;
    }

    public static Canvas Canvas(Scene scene, string name, CanvasMode mode = CanvasMode.ScreenOverlay, int order = 0, GameObject? parent = null)
    {
        var o = Object(scene, name, parent);
        var c = o.AddComponent<Canvas>();
        c.Mode = mode;
        c.SortingOrder = order;
        return c;
    }

    public static UiText Text(Scene scene, string name, GameObject parent, float x, float y, float width, float height, string text,
        float fontSize = 0.4f, Color? color = null, TextAlignment align = TextAlignment.MiddleCenter)
    {
        var o = Object(scene, name, parent, x, y);
        var t = o.AddComponent<UiText>();
        t.Size = new Vector2(width, height);
        t.Text = text;
        t.FontSize = fontSize;
        t.Color = color ?? Palette.Ink;
        t.Alignment = align;
        return t;
    }

    public static UiImage Image(Scene scene, string name, GameObject parent, float x, float y, float width, float height, Color color, float radius = 0)
    {
        var o = Object(scene, name, parent, x, y);
        var i = o.AddComponent<UiImage>();
        i.Size = new Vector2(width, height);
        i.Color = color;
        i.CornerRadius = radius;
        return i;
    }

    /// <summary>The dim shade over the whole view behind a menu; it takes the taps meant for what lies under it.</summary>
    public static UiImage MenuShade(Scene scene, GameObject parent)
    {
        var shade = Image(scene, "Shade", parent, 0, 0, 17.8f, 10f, new Color(0.08f, 0.09f, 0.16f, 0.6f));
        shade.BlocksTaps = true;
        return shade;
    }

    public static UiButton Button(Scene scene, string name, GameObject parent, float x, float y, float width, float height, string label, Action onClick, Color? color = null)
    {
        var o = Object(scene, name, parent, x, y);
        var b = o.AddComponent<UiButton>();
        b.Size = new Vector2(width, height);
        b.Label = label;
        b.Color = color ?? Palette.Button;
        b.LabelColor = Palette.ButtonText;
        b.FontSize = Math.Min(0.45f, height * 0.45f);
        b.Clicked += onClick;
        return b;
    }

    /// <summary>A box collider the size of a sprite, so the picture can be tapped.</summary>
    public static BoxCollider2D Tappable(GameObject o, Vector2 size)
    {
        var c = o.AddComponent<BoxCollider2D>();
        c.Size = size;
        return c;
    }
}
