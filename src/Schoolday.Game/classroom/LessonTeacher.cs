/*
 * Builds the teacher's side of answering a student: the walking figure, three reply bubbles in the
 * world and the reply dropdown on the hud. Build makes the BocatasTeacher first, because each
 * bubble from ReplyBubble is handed it and the shared arrow, and then fills its lists in reply
 * order. The bubbles and the arrow start hidden. A pick in the dropdown goes to Responses, which
 * looks up the BocatasTeacher in the scene for itself.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The teacher of a lesson: her figure (walkable with the arrow keys), her three reply bubbles
/// with their tutorial arrow, and the reply list, a dropdown on the screen's left.
/// </summary>
public static class LessonTeacher
{
    public static BocatasTeacher Build(Scene scene, GameObject hud)
    {
        var teacher = Picture(scene, "Teacher", null, LessonLayout.Teacher.X, LessonLayout.Teacher.Y, PeopleArt.Teacher(), 3);
        teacher.GameObject.AddComponent<Rigidbody2D>();
        teacher.GameObject.AddComponent<Animator>().Controller = LessonAnimations.Breathing();
        teacher.GameObject.AddComponent<TeacherController>();
        var floor = teacher.GameObject.AddComponent<WalkingFloor>();
        floor.Bounds = LessonLayout.TeacherFloor;
        floor.FeetBelow = LessonLayout.TeacherFeetBelow;
        // DeskY is the middle of the desks, so half their height up is the back edge and half down
        // is the front edge.
        floor.DesksBackEdge = LessonLayout.DeskY + LessonLayout.DeskHeight / 2;
        floor.DesksFrontEdge = LessonLayout.DeskY - LessonLayout.DeskHeight / 2;

        var bocatas = Object(scene, "TeacherBubbles").AddComponent<BocatasTeacher>();
        // Index 2 is the third bubble; the arrow sits 1.0 below its centre and points up at it.
        var arrow = TutorialArrows.TutorialArrow(scene, "ReplyArrow", null, LessonLayout.ReplyBubblesX, LessonLayout.ReplyBubblesY[2] - 1.0f, ArrowPointing.Up, 0.6f);
        arrow.SetActive(false);
        bocatas.arrowTapTeacher = arrow;
        for (var i = 0; i < 3; i++)
        {
            var bubble = ReplyBubble(scene, i + 1, bocatas, arrow);
            bocatas.teacherBubble.Add(bubble);
            // The bubble's text is its first child, so ReplyBubble must add no other child before
            // it. Both lists keep the same order: index 0 holds reply 1.
            bocatas.teacherBubbleText.Add(bubble.GameObject.GetChild(0).GetComponent<UiText>()!);
        }

        var list = Object(scene, "ReplyList", hud, LessonLayout.ReplyList.X, LessonLayout.ReplyList.Y);
        var dropdown = list.AddComponent<UiDropdown>();
        // Tall enough for the two lines of the hint shown before a student is picked.
        dropdown.Size = new Vector2(2.9f, 0.62f);
        dropdown.Placeholder = "Reply list";
        dropdown.FontSize = 0.26f;
        dropdown.Color = Palette.Panel;
        dropdown.LabelColor = Palette.Ink;
        // NoOption is 4, past the last position of even the longest reply list, so picking the
        // first reply still counts as a change.
        dropdown.SetValueWithoutNotify(Responses.NoOption);
        var responses = list.AddComponent<Responses>();
        // The new value is ignored here because selectedValue reads it from the dropdown, where
        // position 0 means reply 1.
        dropdown.ValueChanged += _ => responses.selectedValue();
        return bocatas;
    }

    private static teacherBubble ReplyBubble(Scene scene, int number, BocatasTeacher bocatas, GameObject arrow)
    {
        var size = LessonLayout.ReplyBubbleSize;
        // Replies are numbered from 1 but the heights from 0, so bubble 1 takes the first height.
        var r = Picture(scene, ClassroomNames.ReplyBubble(number), null, LessonLayout.ReplyBubblesX, LessonLayout.ReplyBubblesY[number - 1],
            SignArt.SpeechBubble(size.X, size.Y), 10, "Foreground");
        var o = r.GameObject;
        o.AddComponent<CircleCollider2D>().Radius = LessonLayout.ReplyBubbleRadius;
        var canvas = o.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        // Higher than the 10 given to the bubble's picture, so the words are drawn over it.
        canvas.SortingOrder = 12;
        var text = Text(scene, "Text", o, 0, 0.02f, size.X - 0.5f, size.Y - 0.3f, "", 0.3f, Palette.Ink);
        text.Bold = true;
        var bubble = o.AddComponent<teacherBubble>();
        bubble.textBocataProfe = text;
        bubble.numeroRespuesta = number;
        bubble.bocataTeacher = bocatas;
        bubble.arrowTapTeacher = arrow;
        o.SetActive(false);
        return bubble;
    }
}
