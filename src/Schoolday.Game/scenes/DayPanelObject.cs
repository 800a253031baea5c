using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The day panel that opens a period: a notice board over the whole scene, tappable anywhere,
/// naming the weekday, the time, the subject and the instruction. A lesson's panel also tells
/// the class grade and how well the board answers went since the last lesson.
/// </summary>
public static class DayPanelObject
{
    public const int CanvasOrder = 40;

    public static DayPanel Build(Scene scene, bool lesson)
    {
        var o = Object(scene, "DayPanel");
        var canvas = o.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.ScreenOverlay;
        canvas.SortingOrder = CanvasOrder;
        var shade = o.AddComponent<UiImage>();
        shade.Size = new Vector2(17.8f, 10f);
        shade.Color = Palette.Ink.WithAlpha(0.55f);
        // "PRESS ANYWHERE TO START": the whole screen is the panel.
        Tappable(o, new Vector2(17.8f, 10f));
        var anim = o.AddComponent<Animator>();
        anim.Controller = LessonAnimations.DayPanel();
        anim.UpdateMode = AnimatorUpdateMode.UnscaledTime;

        var board = Object(scene, "Board", o);
        var image = board.AddComponent<UiImage>();
        image.Size = new Vector2(11.4f, 7.4f);
        image.Sprite = LessonArt.NoticeBoard(11.4f, 7.4f);

        Text(scene, "Day", board, -2.75f, 2.5f, 4.2f, 0.8f, "", 0.62f, Palette.Ink, TextAlignment.MiddleLeft).Bold = true;
        Text(scene, "Time", board, 2.75f, 2.5f, 4.2f, 0.8f, "", 0.62f, Palette.Ink, TextAlignment.MiddleRight).Bold = true;
        Text(scene, "Subject", board, 0, 1.2f, 9.5f, 1.1f, "", 0.95f, Palette.Button).Bold = true;
        Text(scene, "Tutorial", board, 0, -0.85f, 9.6f, 2.9f, "", 0.34f, Palette.Ink);
        if (lesson)
        {
            Text(scene, "ClassGrade", board, -2.6f, -2.75f, 4.4f, 0.5f, "", 0.34f, Palette.Ink).GameObject.AddComponent<ClassGradeIntermedio>();
            Text(scene, "BoardSuccess", board, 2.6f, -2.75f, 4.4f, 0.5f, "", 0.34f, Palette.Ink).GameObject.AddComponent<SuccessBoard>();
        }
        return o.AddComponent<DayPanel>();
    }
}
