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
    public static DayPanel Build(Scene scene, bool lesson)
    {
        var (o, board) = NoticePanel.Build(scene, DayframeNames.DayPanel, DayframeAnimations.DayPanel());
        Text(scene, DayframeNames.PanelDay, board, -2.75f, 2.5f, 4.2f, 0.8f, "", 0.62f, Palette.Ink, TextAlignment.MiddleLeft).Bold = true;
        Text(scene, DayframeNames.PanelTime, board, 2.75f, 2.5f, 4.2f, 0.8f, "", 0.62f, Palette.Ink, TextAlignment.MiddleRight).Bold = true;
        Text(scene, DayframeNames.PanelSubject, board, 0, 1.2f, 9.5f, 1.1f, "", 0.95f, Palette.Button).Bold = true;
        Text(scene, DayframeNames.PanelTutorial, board, 0, -0.85f, 9.6f, 2.9f, "", 0.34f, Palette.Ink);
        if (lesson)
        {
            Text(scene, "ClassGrade", board, -2.6f, -2.75f, 4.4f, 0.5f, "", 0.34f, Palette.Ink).GameObject.AddComponent<ClassGradeIntermedio>();
            Text(scene, "BoardSuccess", board, 2.6f, -2.75f, 4.4f, 0.5f, "", 0.34f, Palette.Ink).GameObject.AddComponent<SuccessBoard>();
        }
        return o.AddComponent<DayPanel>();
    }
}
