using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// A lesson of the week plan: the class at their desks, the teacher, the whiteboard of the
/// subject, the clock that ends the lesson, the class grade, the day panel that opens it and the
/// class register in the pause menu. The foreign-language lessons use the word-pair board with
/// Spanish words; one maths lesson a week takes typed answers.
/// </summary>
public static class LessonScene
{
    /// <summary>The maths lesson of the standard week in which the answers are typed rather than tapped.</summary>
    public static string TypedMathsLesson => WeekPlan.Standard.All.First(s => s.TypedAnswers).Name;

    public static void Build(Scene scene, PlannedScene plan)
    {
        Lesson(scene, plan.Subject, plan.Name, plan.TypedAnswers);
        DayPanelObject.Build(scene, lesson: true);
    }

    /// <summary>Everything of a lesson but the panel that opens it (inspections open with a plainer one).</summary>
    public static LevelManager Lesson(Scene scene, string subject, string name, bool typedAnswers = false)
    {
        var level = SceneFrame.Standard(scene, Palette.Sky);
        LessonPauseCards.AddTo(scene);
        // The classroom's sound is the scene's first own sound source.
        LessonClass.Build(scene);
        Room(scene);

        var hud = LessonHud.Canvas(scene);
        LessonTeacher.Build(scene, hud);
        switch (subject)
        {
            case CareerNames.Maths when typedAnswers: LessonBoards.TypedMaths(scene); break;
            case CareerNames.Maths: LessonBoards.Maths(scene); break;
            case CareerNames.English: LessonBoards.Words(scene, "Which word is spelt right?", WordPairs.English); break;
            case CareerNames.Foreign: LessonBoards.Words(scene, "Which Spanish word is spelt right?", WordPairs.Foreign); break;
            case CareerNames.Geography: LessonBoards.Geography(scene, CapitalCities.Countries, CapitalCities.Cities); break;
            // The week plan admits only the subjects above, when it is made.
            default: throw new ArgumentException($"No board for the subject '{subject}' of {name}.", nameof(subject));
        }
        LessonHud.Grade(scene, hud, LessonLayout.GradeLetter);
        LessonHud.WhyItChanged(scene, hud, LessonLayout.WhyItChanged);
        LessonHud.Clock(scene, LessonLayout.Clock);
        LessonHud.FadeOut(scene);
        return level;
    }

    private static void Room(Scene scene)
    {
        Backdrop(scene, "Room", BackdropArt.Room(Palette.Wall, Palette.Floor));
        Picture(scene, "Window", null, -7.5f, -0.35f, LessonArt.Window(), -8, "Background").GameObject.Transform.LocalScale = new System.Numerics.Vector3(0.75f, 0.75f, 1);
    }
}
