using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// A notice over the whole scene, as the day panel and the inspection's panel are: a shade that
/// takes a tap anywhere, with a notice board in the middle that the caller writes on. Its
/// animation plays on unscaled time, since the game stands still while it waits.
/// </summary>
public static class NoticePanel
{
    public static readonly Vector2 ScreenSize = new(17.8f, 10f);
    public static readonly Vector2 BoardSize = new(11.4f, 7.4f);
    private const float HintAboveFoot = 0.22f;

    /// <summary>The panel object and its board (the child <see cref="DayframeNames.PanelBoard"/>).</summary>
    public static (GameObject Panel, GameObject Board) Build(Scene scene, string name, AnimatorController animation)
    {
        var o = Object(scene, name);
        var canvas = o.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.ScreenOverlay;
        canvas.SortingOrder = DayframeNames.NoticeCanvasOrder;
        var shade = o.AddComponent<UiImage>();
        shade.Size = ScreenSize;
        shade.Color = Palette.Ink.WithAlpha(0.55f);
        // "PRESS ANYWHERE TO START": the whole screen is the panel.
        Tappable(o, ScreenSize);
        var anim = o.AddComponent<Animator>();
        anim.Controller = animation;
        anim.UpdateMode = AnimatorUpdateMode.UnscaledTime;

        var board = Object(scene, DayframeNames.PanelBoard, o);
        var image = board.AddComponent<UiImage>();
        image.Size = BoardSize;
        image.Sprite = LessonArt.NoticeBoard(BoardSize.X, BoardSize.Y);
        // The game stands still while a notice waits, so a window may keep the picture under the board.
        board.AddComponent<FreezesBelow>();
        // The keyboard's way in, on the board's lower rail, so it covers neither the notice nor the
        // scene behind (a lone panel takes Enter or Space as its tap).
        var hintY = -BoardSize.Y / 2 + HintAboveFoot;
        Image(scene, "KeyHintBack", board, 0, hintY, 3.1f, 0.4f, Palette.Ink.WithAlpha(0.85f), 0.2f);
        Text(scene, "KeyHint", board, 0, hintY, 3f, 0.36f, "or press Enter", 0.27f, Palette.Paper);
        return (o, board);
    }
}
