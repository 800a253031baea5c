using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The bobbing arrows that show a new teacher where to tap: the lesson's arrow at the answer
/// boards, loaded by path when a lesson starts, and the arrows the builders place by a student,
/// the reply bubbles or a hiding place.
/// </summary>
public static class TutorialArrows
{
    /// <summary>Registers the lesson's arrow template under its resource path.</summary>
    public static void RegisterResources(ResourceLibrary resources) => resources.Add(ResourceNames.ArrowTapBoard, ArrowTapBoard());

    /// <summary>
    /// The tutorial arrow that points at the answer boards: it stands off the whiteboard's lower
    /// left corner, between the boards, and points at the question in the middle, so it shows
    /// where to look without seeming to pick an answer. In a lesson of typed answers, where the
    /// number pad covers that corner, it stands over the pad's first key and points down at it.
    /// Bobbing, and gone after a few seconds of play.
    /// </summary>
    public static Template ArrowTapBoard() => new(ResourceNames.ArrowTapBoard, (scene, parent) =>
    {
        if (scene.Engine.FindObjectOfType<NumberPad>() is not null)
        {
            var atPad = TutorialArrow(scene, ResourceNames.ArrowTapBoard, parent, LessonBoards.NumberPadLeft + 0.375f, LessonLayout.NumberPadY + 0.95f, ArrowPointing.Down);
            atPad.AddComponent<SelfDestruct>().timeToDisable = 8f;
            return atPad;
        }
        var board = scene.Engine.Find(ClassroomNames.Whiteboard);
        var centre = board is null ? LessonLayout.Whiteboard : new Vector2(board.Transform.Position.X, board.Transform.Position.Y);
        var corner = centre - LessonLayout.WhiteboardSize / 2;
        var at = corner + new Vector2(-0.55f, -0.55f);
        var arrow = TutorialArrow(scene, ResourceNames.ArrowTapBoard, parent, at.X, at.Y, ArrowPointing.Right);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 135);
        arrow.AddComponent<SelfDestruct>().timeToDisable = 8f;
        return arrow;
    });

    /// <summary>A bobbing tutorial arrow at a place, pointing one way.</summary>
    public static GameObject TutorialArrow(Scene scene, string name, GameObject? parent, float x, float y, ArrowPointing pointing, float scale = 0.8f)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        o.Transform.LocalEulerAngles = new Vector3(0, 0, pointing switch { ArrowPointing.Right => 90, ArrowPointing.Up => 180, ArrowPointing.Left => 270, _ => 0 });
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = SignArt.Arrow();
        r.SortingLayer = "Foreground";
        r.SortingOrder = 20;
        var bob = o.AddComponent<Animator>();
        bob.Controller = LessonAnimations.Bobbing(pointing, x, y);
        return o;
    }
}
