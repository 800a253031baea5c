using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>An inspection: the inspector watches a lesson and the class grade is judged against the target.</summary>
public static class InspectionScene
{
    public static void Build(Scene scene, PlannedScene plan)
    {
        var positive = plan.Subject == "positive";
        var level = SceneFrame.Standard(scene, Palette.Sky);
        level.isInspectionScene = true;
        Picture(scene, "Room", null, 0, 0, ArtKit.Room(Palette.Wall, Palette.Floor), -10, "Background");
        Picture(scene, "Board", null, 0, 0.8f, ArtKit.Chalkboard(10f, 5.5f), -5);
        var canvas = Canvas(scene, "BoardCanvas", CanvasMode.World, 0);
        Text(scene, "Title", canvas.GameObject, 0, 1.6f, 9f, 1f, positive ? "Inspection: a star teacher?" : "Inspection: is this class in trouble?", 0.55f, Palette.Chalk);
        var inspection = Object(scene, "Inspection").AddComponent<Inspection>();
        inspection.isPositiveInspection = positive;
        // The target line lives on a scale of 55 (target 0) to 170 (target 1) units, shrunk onto a gauge.
        var gauge = Object(scene, "Gauge", null, 7.5f, -4.2f);
        gauge.Transform.LocalScale = new System.Numerics.Vector3(1, 0.05f, 1);
        inspection.borderLine = Picture(scene, "BorderLine", gauge, 0, 55, ArtKit.Box(1.2f, 1.6f, Palette.Bad), 3).GameObject;
        Object(scene, "Period").AddComponent<PeriodStandIn>().seconds = 20f;
    }
}
