using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// A homework period of the week plan: the teacher's desk with four students' sheets of one
/// subject (maths, English or the general subject), the arrows that turn them, the card of the
/// shown sheet's student, the clock that ends the period, the day panel that opens it and the
/// class register in the pause menu.
/// </summary>
public static class HomeworkScene
{
    public static void Build(Scene scene, PlannedScene plan)
    {
        SceneFrame.Standard(scene, Palette.Wood);
        HomeworkPauseCard.AddTo(scene);
        Desk(scene);
        var browser = HomeworkSheets.Browser(scene, HomeworkSheets.KindOf(plan.Subject));
        HomeworkHud.Arrows(scene);
        HomeworkHud.CardPanel(scene);
        HomeworkHud.Hint(scene);
        HomeworkHud.Clock(scene, browser);
        LessonHud.FadeOut(scene);
        DayPanelObject.Build(scene, lesson: false);
    }

    private static void Desk(Scene scene)
    {
        Backdrop(scene, "Desk", HomeworkArt.DeskTop(17.8f, 10f));
        Picture(scene, "BookPile", null, 6.5f, -3.4f, HomeworkArt.BookPile(), -5).GameObject.Transform.LocalEulerAngles = new Vector3(0, 0, 8);
        Picture(scene, "Mug", null, -7.4f, -3.6f, HomeworkArt.Mug(), -5);
        Picture(scene, "RedPen", null, 6.3f, -1.45f, HomeworkArt.RedPenPicture(), -5).GameObject.Transform.LocalEulerAngles = new Vector3(0, 0, -12);
    }
}
