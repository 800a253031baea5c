namespace Schoolday.Platform;

/// <summary>
/// Collects what is visible, in drawing order. The renderer draws the list as it is; hit tests use
/// the same keys, so what the player sees on top is what a tap reaches.
/// </summary>
public static class DrawList
{
    public static List<DrawItem> Collect(GameEngine engine)
    {
        var items = new List<DrawItem>();
        Collect(engine, items);
        return items;
    }

    /// <summary>Collects into a list the caller keeps, so a frame's drawing allocates nothing.</summary>
    public static void Collect(GameEngine engine, List<DrawItem> items)
    {
        items.Clear();
        var objects = engine.ObjectsInOrder();
        var sequence = 0;
        for (var k = 0; k < objects.Count; k++)
        {
            var o = objects[k];
            sequence++;
            if (!o.ActiveInHierarchy) continue;
            var components = o.Components;
            var freezes = false;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is FreezesBelow { Enabled: true, IsDestroyed: false }) freezes = true;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.Enabled || c.IsDestroyed) continue;
                if (c is SpriteRenderer { Sprite: not null } sr)
                    items.Add(new DrawItem(new DrawKey(0, engine.SortingLayers.IndexOf(sr.SortingLayer, engine.Log), sr.SortingOrder, sequence), sr, null, freezes));
                else if (c is UiElement ui && ui.Canvas is { } canvas && canvas.Enabled)
                    items.Add(new DrawItem(CanvasKey(engine, canvas, sequence), ui, canvas, freezes));
            }
        }
        items.Sort(ByKey);
        // The keyboard focus ring goes over everything, open dropdown lists included.
        if (engine.Focus.Ring.Shown is { } ring)
            items.Add(new DrawItem(new DrawKey(FocusRing.DrawGroup, 0, 0, sequence + 1), ring, engine.Focus.Ring.Canvas));
    }

    private static readonly Comparison<DrawItem> ByKey = (a, b) => a.Key.CompareTo(b.Key);

    /// <summary>The key of an object for tap tests: its own renderer, else its canvas, else the nearest ancestor's.</summary>
    public static DrawKey KeyOf(GameEngine engine, GameObject o, int sequence)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p.GetComponent<SpriteRenderer>() is { } sr)
                return new DrawKey(0, engine.SortingLayers.IndexOf(sr.SortingLayer, engine.Log), sr.SortingOrder, sequence);
            if (p.GetComponent<Canvas>() is { } canvas) return CanvasKey(engine, canvas, sequence);
        }
        return new DrawKey(0, engine.SortingLayers.IndexOf("Default", engine.Log), int.MinValue, sequence);
    }

    private static DrawKey CanvasKey(GameEngine engine, Canvas canvas, int sequence) =>
        new(canvas.Mode == CanvasMode.ScreenOverlay ? 1 : 0, engine.SortingLayers.IndexOf(canvas.SortingLayer, engine.Log), canvas.SortingOrder, sequence);
}
