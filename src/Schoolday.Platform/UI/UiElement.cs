using System.Numerics;

namespace Schoolday.Platform;

/// <summary>A widget of a canvas: a box of <see cref="Size"/> world units centred on its object.</summary>
public abstract class UiElement : Component
{
    public Vector2 Size { get; set; } = new(2, 0.6f);

    /// <summary>Whether a press on the widget's box reaches it (and stops at it).</summary>
    public virtual bool ReceivesTaps => false;

    public RectF WorldRect
    {
        get
        {
            var p = Transform.Position;
            var s = Transform.LossyScale;
            return RectF.FromCenter(new Vector2(p.X, p.Y), new Vector2(Size.X * MathF.Abs(s.X), Size.Y * MathF.Abs(s.Y)));
        }
    }

    /// <summary>The player's text size, by which the backend scales the widget's text.</summary>
    public float TextScale => GameObject.Scene.Engine.Screen.TextScale;

    /// <summary>The canvas the widget belongs to: the nearest on its object or above it.</summary>
    public Canvas? Canvas
    {
        get
        {
            // Found once per change of the hierarchy (parents, components and objects coming or
            // going all count), since taps and drawing ask for it many times a frame.
            var version = Engine.HierarchyVersion;
            if (_canvasVersion != version || _canvas is { IsDestroyed: true })
            {
                _canvas = GameObject.GetComponentInParent<Canvas>();
                _canvasVersion = version;
            }
            return _canvas;
        }
    }

    private Canvas? _canvas;
    private int _canvasVersion = -1;

    /// <summary>Pointer events routed by the engine to the widget under the pointer.</summary>
    internal virtual void PointerDown(Vector2 world) { }
    internal virtual void PointerDrag(Vector2 world) { }
    internal virtual void PointerUp(Vector2 world, bool over) { }
}
