using System.Numerics;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// What a scripted player may tap: the colliders, buttons, dropdowns and their open options, input
/// fields and sliders in view (never a button that quits the application or opens a link), and whether a press at
/// a screen point reaches a given one through the engine's own hit test, as a player's would.
/// </summary>
public static class TapCandidates
{
    public static void Collect(GameEngine engine, RectF view, List<TapCandidate> into)
    {
        into.Clear();
        var objects = engine.ObjectsInSceneOrder();
        for (var k = 0; k < objects.Count; k++)
        {
            var o = objects[k];
            if (!o.ActiveInHierarchy) continue;
            var components = o.Components;
            for (var j = 0; j < components.Count; j++)
            {
                var c = components[j];
                if (!c.Enabled || c.IsDestroyed) continue;
                switch (c)
                {
                    case UiButton { QuitsApplication: true } or UiButton { OpensLink: true } or UiButton { Interactable: false }:
                        break;
                    case UiImage:
                        break; // a shade or a panel: it only stops presses, tapping it does nothing
                    case UiDropdown dropdown:
                        Add(into, dropdown, dropdown.WorldRect, view);
                        if (dropdown.IsOpen)
                            for (var i = 0; i < dropdown.Options.Count; i++) Add(into, dropdown, dropdown.OptionRect(i), view);
                        break;
                    case UiElement { ReceivesTaps: true } widget:
                        Add(into, widget, widget.WorldRect, view);
                        break;
                    case Collider2D collider:
                        Add(into, collider, collider.Bounds, view);
                        break;
                    case BoxCollider3D box:
                        var s = box.Transform.LossyScale;
                        var centre = box.Transform.Position + box.Center * s;
                        Add(into, box, RectF.FromCenter(new Vector2(centre.X, centre.Y), new Vector2(MathF.Abs(box.Size.X * s.X), MathF.Abs(box.Size.Y * s.Y))), view);
                        break;
                }
            }
        }
    }

    /// <summary>Whether a press at this screen point reaches the target, checked where the engine will look.</summary>
    public static bool Reaches(GameEngine engine, Component target, Camera camera, Vector2 screen) => target switch
    {
        BoxCollider3D box => engine.Physics.Raycast(camera.ScreenPointToRay(screen)) == box,
        _ => engine.TapTargetAt(camera.ScreenToWorldPoint(screen)) == target,
    };

    /// <summary>What the camera shows, in world units.</summary>
    public static RectF View(Camera camera) =>
        RectF.FromCenter(new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y), camera.HalfExtents * 2);

    /// <summary>Keeps the part of the area that is in view; things wholly out of view are left out.</summary>
    private static void Add(List<TapCandidate> into, Component target, RectF area, RectF view)
    {
        var left = Math.Max(area.X, view.X);
        var bottom = Math.Max(area.Y, view.Y);
        var right = Math.Min(area.Right, view.Right);
        var top = Math.Min(area.Top, view.Top);
        if (right <= left || top <= bottom) return;
        into.Add(new TapCandidate(target, new RectF(left, bottom, right - left, top - bottom)));
    }
}
