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

    public static GradeDisplayed Grade(Scene scene, GameObject hud, Vector2 at)
    {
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

    /// <summary>The dark panel over everything that the clock shows as the lesson ends; it holds the last taps.</summary>
    public static void FadeOut(Scene scene)
    {
        var canvas = SceneParts.Canvas(scene, "FadeCanvas", CanvasMode.ScreenOverlay, 45);
        var fade = Image(scene, DayframeNames.FadeOutPanel, canvas.GameObject, 0, 0, 17.8f, 10f, Color.Black.WithAlpha(0));
        fade.BlocksTaps = true;
        fade.GameObject.AddComponent<Animator>().Controller = DayframeAnimations.FadeOut();
    }
}
