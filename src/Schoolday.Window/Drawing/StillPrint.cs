using System.Runtime.CompilerServices;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// A fingerprint of everything that decides how a part of the drawing list looks: which
/// sprites and widgets it holds, where and how large each is, its colours and texts, the view
/// and the text size. Two frames with the same print draw the same pixels there, so a kept
/// picture of it stays right. Null when that part holds something that changes by itself
/// (an open dropdown list, a blinking caret) or a widget it does not know.
/// </summary>
public static class StillPrint
{
    /// <summary>The print of the view, the viewport, the background and the text size every part is drawn with.</summary>
    public static ulong View(GameEngine engine, ScreenView world, ScreenView overlay, RectF viewport, Platform.Color background)
    {
        var h = new Hash();
        h.Add(world.Origin.X);
        h.Add(world.Origin.Y);
        h.Add(world.PixelsPerUnit);
        h.Add(overlay.Origin.X);
        h.Add(overlay.Origin.Y);
        h.Add(viewport);
        h.Add(background);
        h.Add(engine.Screen.TextScale);
        return h.Value;
    }

    /// <summary>
    /// Each item's own print (its place in the order, what it is and how it looks) into
    /// <paramref name="into"/>; 0 for an item that cannot be kept.
    /// </summary>
    public static void Items(List<DrawItem> items, Span<ulong> into)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var h = new Hash();
            h.Add(RuntimeHelpers.GetHashCode(item.Drawable));
            h.Add(item.Key.Group);
            h.Add(item.Key.Layer);
            h.Add(item.Key.Order);
            h.Add(item.Key.Sequence);
            into[i] = Add(ref h, item) ? h.Value | 1 : 0;
        }
    }

    /// <summary>
    /// The prints of the first <paramref name="ends"/>[k] items, for each k (ends in rising
    /// order), from the items' own prints; each print also holds its end, so prints of
    /// different lengths never match. Null for an empty part or one holding an item that
    /// cannot be kept.
    /// </summary>
    public static void Prefixes(ulong view, ReadOnlySpan<ulong> itemPrints, ReadOnlySpan<int> ends, Span<ulong?> prints)
    {
        var h = new Hash();
        h.Add(view);
        var next = 0;
        for (var i = 0; next < ends.Length; i++)
        {
            while (next < ends.Length && ends[next] == i)
            {
                var end = h;
                end.Add(i);
                prints[next++] = i == 0 ? null : end.Value;
            }
            if (next == ends.Length) break;
            if (itemPrints[i] == 0)
            {
                // Nothing from here on can be kept.
                while (next < ends.Length) prints[next++] = null;
                return;
            }
            h.Add(itemPrints[i]);
        }
    }

    /// <summary>The print of the items from <paramref name="from"/> up to <paramref name="to"/> and of the area they are kept for, or null when one cannot be kept.</summary>
    public static ulong? Range(ulong view, ReadOnlySpan<ulong> itemPrints, int from, int to, RectF area)
    {
        var h = new Hash();
        h.Add(view);
        h.Add(from);
        h.Add(to);
        h.Add(area);
        for (var i = from; i < to; i++)
        {
            if (itemPrints[i] == 0) return null;
            h.Add(itemPrints[i]);
        }
        return h.Value;
    }

    private static bool Add(ref Hash h, DrawItem item)
    {
        switch (item.Drawable)
        {
            case SpriteRenderer r:
                var t = r.Transform;
                var p = t.Position;
                var s = t.LossyScale;
                h.Add(RuntimeHelpers.GetHashCode(r.Sprite));
                h.Add(p.X);
                h.Add(p.Y);
                h.Add(s.X);
                h.Add(s.Y);
                h.Add(t.LocalEulerAngles.Z);
                h.Add(r.Color);
                h.Add(r.MaterialColor);
                h.Add(r.FlipX);
                h.Add(r.FlipY);
                return true;
            case UiElement widget:
                h.Add(widget.WorldRect);
                h.Add(widget.Transform.LossyScale.Y);
                h.Add(item.Canvas?.Mode == CanvasMode.World);
                return AddWidget(ref h, widget);
            default:
                return false;
        }
    }

    private static bool AddWidget(ref Hash h, UiElement widget)
    {
        switch (widget)
        {
            case UiText t:
                h.Add(t.Text);
                h.Add(t.Color);
                h.Add(t.FontSize);
                h.Add((int)t.Alignment);
                h.Add(t.Bold);
                h.Add(t.RichText);
                return true;
            case UiImage i:
                h.Add(RuntimeHelpers.GetHashCode(i.Sprite));
                h.Add(i.Color);
                h.Add((int)i.FillMethod);
                h.Add(i.FillAmount);
                h.Add(i.CornerRadius);
                return true;
            case UiButton b:
                h.Add(b.Label);
                h.Add(b.Color);
                h.Add(b.LabelColor);
                h.Add(b.FontSize);
                h.Add(b.Interactable);
                h.Add(b.Hovered);
                h.Add(b.Pressed);
                return true;
            case UiSlider s:
                h.Add(s.NormalizedValue);
                h.Add(s.BackColor);
                h.Add(s.FillColor);
                h.Add(s.Interactable);
                return true;
            case UiDropdown d when !d.IsOpen:
                h.Add(d.CaptionText);
                h.Add(d.Placeholder);
                h.Add(d.Color);
                h.Add(d.LabelColor);
                h.Add(d.FontSize);
                return true;
            case UiInputField f when !f.IsFocused:
                h.Add(f.Text);
                h.Add(f.Placeholder);
                h.Add(f.Color);
                h.Add(f.TextColor);
                h.Add(f.FontSize);
                return true;
            default:
                return false;
        }
    }

    /// <summary>FNV-1a over 64 bits with a final stir, fed value by value.</summary>
    private struct Hash
    {
        private ulong _h;

        public Hash() => _h = 14695981039346656037UL;

        public readonly ulong Value => _h ^ (_h >> 31);

        public void Add(ulong v)
        {
            _h = (_h ^ v) * 1099511628211UL;
            _h ^= _h >> 29;
        }

        public void Add(int v) => Add((ulong)(uint)v);
        public void Add(bool v) => Add(v ? 1UL : 2UL);
        public void Add(float v) => Add((ulong)BitConverter.SingleToUInt32Bits(v));
        public void Add(string? s) => Add(s is null ? 0 : string.GetHashCode(s.AsSpan()) ^ s.Length << 20);

        public void Add(Platform.Color c)
        {
            Add(c.R);
            Add(c.G);
            Add(c.B);
            Add(c.A);
        }

        public void Add(RectF r)
        {
            Add(r.X);
            Add(r.Y);
            Add(r.Width);
            Add(r.Height);
        }
    }
}
