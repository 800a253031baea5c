using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// The immediate-mode overlay used by debug tools: components draw it every frame from
/// <see cref="Component.OnGui"/> in screen pixels. Groups and scroll views shift and clip what is
/// inside them; a button reports true in the frame the primary button is released over it.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<GuiCommand> _commands = new();
    private readonly Stack<(Vector2 Offset, RectF Clip)> _frames = new();
    private Vector2 _offset;
    private RectF _clip = new(0, 0, float.MaxValue, float.MaxValue);
    private Vector2? _release;

    public IReadOnlyList<GuiCommand> Commands => _commands;

    internal void BeginFrame(Vector2? releasedAtScreen)
    {
        _commands.Clear();
        _frames.Clear();
        _offset = Vector2.Zero;
        _clip = new RectF(0, 0, float.MaxValue, float.MaxValue);
        _release = releasedAtScreen;
    }

    public void Box(RectF rect, string text) => Add(GuiCommandKind.Box, rect, text);
    public void Label(RectF rect, string text) => Add(GuiCommandKind.Label, rect, text);

    public bool Button(RectF rect, string text)
    {
        var r = Add(GuiCommandKind.Button, rect, text);
        return _release is { } p && r.Contains(p) && Inside(_clip, p);
    }

    public void BeginGroup(RectF rect)
    {
        var r = Shift(rect);
        Push(r);
    }

    public void EndGroup() => Pop();

    /// <summary>A scrolled view onto a larger content area; returns the scroll position to keep.</summary>
    public Vector2 BeginScrollView(RectF position, Vector2 scroll, RectF content)
    {
        var r = Shift(position);
        var max = new Vector2(Math.Max(0, content.Width - position.Width), Math.Max(0, content.Height - position.Height));
        scroll = Vector2.Clamp(scroll, Vector2.Zero, max);
        Push(r);
        _offset -= scroll;
        return scroll;
    }

    public void EndScrollView() => Pop();

    private RectF Add(GuiCommandKind kind, RectF rect, string text)
    {
        var r = Shift(rect);
        _commands.Add(new GuiCommand(kind, r, text, _clip));
        return r;
    }

    private RectF Shift(RectF rect) => rect with { X = rect.X + _offset.X, Y = rect.Y + _offset.Y };

    private void Push(RectF r)
    {
        _frames.Push((_offset, _clip));
        _offset = new Vector2(r.X, r.Y);
        _clip = Intersect(_clip, r);
    }

    private void Pop()
    {
        if (_frames.Count == 0) return;
        (_offset, _clip) = _frames.Pop();
    }

    private static bool Inside(RectF r, Vector2 p) => p.X >= r.X && p.Y >= r.Y && p.X <= r.X + r.Width && p.Y <= r.Y + r.Height;

    private static RectF Intersect(RectF a, RectF b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        var right = Math.Min(a.X + a.Width, b.X + b.Width);
        var bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new RectF(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }
}
