using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// What a lesson shows at the screen's edge: the lesson clock, the class grade letter with its
/// bar, and the dark panel that closes the lesson.
/// </summary>
public static class LessonHud
{
    public static GameObject Canvas(Scene scene) => SceneParts.Canvas(scene, "Hud", CanvasMode.ScreenOverlay, 10).GameObject;

    public static reloj Clock(Scene scene, Vector2 at)
    {
        var clock = Picture(scene, "Clock", null, at.X, at.Y, LessonArt.ClockFace(), 3).GameObject;
        Picture(scene, DayframeNames.ClockHand, clock, 0, 0, LessonArt.ClockHand(), 4);
        clock.AddComponent<AudioSource>();
        var lesson = clock.AddComponent<reloj>();
        lesson.alarma = Sounds.Bell;
        clock.AddComponent<Animator>().Controller = DayframeAnimations.LessonClock();
        return lesson;
    }

    public static GradeDisplayed Grade(Scene scene, GameObject hud, Vector2 at, bool plate = false)
    {
        // Over a busy backdrop (the playground's sky, the gym's windows) the grade stands on a plate.
        if (plate) Image(scene, "ClassGradePlate", hud, at.X, at.Y + 0.05f, 2.8f, 1.75f, Palette.Paper.WithAlpha(0.9f), 0.25f);
        Text(scene, "GradeLabel", hud, at.X, at.Y + 0.55f, 2.8f, 0.4f, "Class grade", 0.3f, Palette.Ink);
        var letter = Text(scene, DayframeNames.ClassGradeLetter, hud, at.X, at.Y, 2.4f, 0.8f, "", 0.75f, Palette.Button);
        letter.Bold = true;
        var back = Image(scene, "ClassGradeBar", hud, at.X, at.Y - 0.55f, 2.4f, 0.22f, Palette.Ink.WithAlpha(0.35f), 0.1f);
        var fill = Image(scene, "ClassGradeFill", back.GameObject, 0, 0, 2.4f, 0.22f, Palette.Good, 0.1f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        fill.GameObject.AddComponent<ClassSlider>();
        return letter.GameObject.AddComponent<GradeDisplayed>();
    }

    /// <summary>
    /// The class grade and why it moved, for an activity with no lesson board of its own (the
    /// playground, the gym): on a plate, the letter following every change.
    /// </summary>
    public static WhyItChanged GradeAndWhy(Scene scene, Vector2 grade, Vector2 why, bool whyFromTheRight)
    {
        var hud = SceneParts.Canvas(scene, "GradeHud", CanvasMode.ScreenOverlay, 12).GameObject;
        Grade(scene, hud, grade, plate: true).followsEveryChange = true;
        return WhyItChanged(scene, hud, why, whyFromTheRight);
    }

    public static readonly Vector2 WhyRowSize = new(4.9f, 0.4f);
    private const int WhyRows = 3;

    /// <summary>
    /// The note that says why the class grade moved, beside the grade: its rows go down from
    /// <paramref name="at"/>, the pills' left edges there, or their right edges with <paramref name="fromTheRight"/>.
    /// </summary>
    public static WhyItChanged WhyItChanged(Scene scene, GameObject hud, Vector2 at, bool fromTheRight = false)
    {
        var o = Object(scene, DayframeNames.WhyItChanged, hud);
        var note = o.AddComponent<WhyItChanged>();
        var x = fromTheRight ? at.X - WhyRowSize.X / 2 : at.X + WhyRowSize.X / 2;
        for (var i = 0; i < WhyRows; i++)
        {
            var pill = Image(scene, $"Why{i}", o, x, at.Y - i * (WhyRowSize.Y + 0.05f), WhyRowSize.X, WhyRowSize.Y, Color.White.WithAlpha(0.92f), WhyRowSize.Y / 2);
            Text(scene, "Line", pill.GameObject, 0, 0, WhyRowSize.X - 0.2f, WhyRowSize.Y, "", 0.25f, Palette.Ink).Bold = true;
            pill.GameObject.SetActive(false);
            note.rows.Add(pill.GameObject);
        }
        return note;
    }

    /// <summary>The dark panel over everything that the clock shows as the lesson ends; it holds the last taps.</summary>
    public static void FadeOut(Scene scene)
    {
        var canvas = SceneParts.Canvas(scene, "FadeCanvas", CanvasMode.ScreenOverlay, 45);
        var fade = Image(scene, DayframeNames.FadeOutPanel, canvas.GameObject, 0, 0, 17.8f, 10f, Color.Black.WithAlpha(0));
        fade.BlocksTaps = true;
        fade.GameObject.AddComponent<Animator>().Controller = DayframeAnimations.FadeOut();
    }
}
