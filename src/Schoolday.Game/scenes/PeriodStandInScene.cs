using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>A period whose activity is still to come: a notice board names it, and the period ends after a while.</summary>
public static class PeriodStandInScene
{
    public static void Build(Scene scene, PlannedScene plan)
    {
        SceneFrame.Standard(scene, Palette.Sky);
        Picture(scene, "Room", null, 0, 0, ArtKit.Room(Palette.Wall, Palette.Floor), -10, "Background");
        Picture(scene, "Board", null, 0, 0.8f, ArtKit.Chalkboard(10f, 5.5f), -5);
        var canvas = Canvas(scene, "BoardCanvas", CanvasMode.World, 0);
        Text(scene, "Period", canvas.GameObject, 0, 1.6f, 9f, 1f, $"{plan.Day}  {TitleOf(plan)}", 0.7f, Palette.Chalk);
        Text(scene, "Notice", canvas.GameObject, 0, 0.2f, 9f, 1.2f, "This period passes quietly today.", 0.45f, Palette.Chalk);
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
