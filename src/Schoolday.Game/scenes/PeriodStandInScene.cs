using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>A period whose activity is still to come: the board names it, the class sits at their desks, and the period ends after a while.</summary>
public static class PeriodStandInScene
{
    public static void Build(Scene scene, PlannedScene plan)
    {
        SceneFrame.Standard(scene, Palette.Wall);
        var playground = plan.Kind is PeriodKind.Playground or PeriodKind.HideAndSeek;
        Picture(scene, "Room", null, 0, 0, playground ? ArtKit.Playground() : ArtKit.Classroom(), -10, "Background");
        // Outdoors the board stands on the yard, clear of the school.
        var (bx, by) = playground ? (3.9f, -2.5f) : (0f, 1.35f);
        Picture(scene, "Board", null, bx, by, playground ? ArtKit.Chalkboard(8.4f, 3.6f) : ArtKit.Chalkboard(9.4f, 4.6f), -5);
        if (playground)
        {
            ClassroomDecor.Teacher(scene, -7.1f, -2.6f, 1.2f);
            // Two of the class, each in their own look.
            Picture(scene, "Runner1", null, -3.9f, -3.1f, ArtKit.PeStudent(2), 2);
            Picture(scene, "Runner2", null, -2.2f, -3.4f, ArtKit.PeStudent(5), 2).FlipX = true;
        }
        else
        {
            ClassroomDecor.PupilsAtDesks(scene, -3.6f, 2.1f, 0.92f);
            ClassroomDecor.Teacher(scene, -7.3f, -1.7f, 1.2f);
        }
        var canvas = Canvas(scene, "BoardCanvas", CanvasMode.World, 0);
        var period = Text(scene, "Period", canvas.GameObject, bx, by + (playground ? 0.7f : 1f), 8f, 1f, $"{plan.Day}  {TitleOf(plan)}", 0.7f, Palette.Chalk);
        period.Bold = true;
        Text(scene, "Notice", canvas.GameObject, bx, by - (playground ? 0.55f : 0.35f), 8f, 1.2f, "This period passes quietly today.", 0.45f, Palette.Chalk.WithAlpha(0.85f));
        Object(scene, "Period").AddComponent<PeriodStandIn>();
    }

    private static string TitleOf(PlannedScene plan) => plan.Kind switch
    {
        PeriodKind.Lesson => plan.Subject switch { "foreign" => "Foreign Language", var s => char.ToUpperInvariant(s[0]) + s[1..] },
        PeriodKind.Homework => "Homework",
        PeriodKind.Playground => "Playground",
        _ => "PE: Hide and seek",
    };
}
