using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// An inspection: a maths lesson watched by the inspector. A plain panel says what is at stake
/// and holds the game still until it is tapped; a gauge shows the target line the class grade
/// has to reach by the bell, and the class grade beside it.
/// </summary>
public static class InspectionScene
{
    // The target line lives on the scale of 55 (target 0) to 170 (target 1) units; the gauge
    // shrinks that scale onto a bar from GaugeBottom to GaugeBottom + GaugeHeight in the room.
    private const float GaugeBottom = -1.45f;
    private const float GaugeHeight = 2.5f;
    private const float GaugeX = -5.3f;

    public static void Build(Scene scene, PlannedScene plan)
    {
        var positive = plan.Subject == "positive";
        var level = LessonScene.Lesson(scene, CareerNames.Maths, plan.Name);
        level.isInspectionScene = true;
        var inspection = Object(scene, "Inspection").AddComponent<Inspection>();
        inspection.isPositiveInspection = positive;
        inspection.borderLine = Gauge(scene);
        Panel(scene, positive);
    }

    private static GameObject Gauge(Scene scene)
    {
        Picture(scene, "GaugeBar", null, GaugeX, GaugeBottom + GaugeHeight / 2, ArtKit.Box(0.45f, GaugeHeight, Palette.Paper, 0.2f), -4);
        var scale = GaugeHeight / 115f;
        var units = Object(scene, "GaugeScale", null, GaugeX, GaugeBottom - 55 * scale);
        units.Transform.LocalScale = new Vector3(1, scale, 1);
        // Drawn on the shrunken scale, so its 3 units of height make a thin line.
        var line = Picture(scene, "BorderLine", units, 0, 55, ArtKit.Box(0.8f, 3f, Palette.Bad), -2).GameObject;
        var marker = Picture(scene, "ClassMarker", null, GaugeX - 0.42f, GaugeBottom, ArtKit.Arrow(), -1);
        marker.GameObject.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
        marker.GameObject.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var gauge = marker.GameObject.AddComponent<InspectionGauge>();
        gauge.bottom = GaugeBottom;
        gauge.height = GaugeHeight;
        var canvas = Canvas(scene, "GaugeCanvas", CanvasMode.World, 0);
        Text(scene, "GaugeLabel", canvas.GameObject, GaugeX, GaugeBottom + GaugeHeight + 0.3f, 1.4f, 0.4f, "Target", 0.26f, Palette.Bad).Bold = true;
        return line;
    }

    private static void Panel(Scene scene, bool positive)
    {
        var (panel, board) = NoticePanel.Build(scene, "InspectionPanel", Leave());
        panel.AddComponent<DayPanelInspection>();
        Text(scene, DayframeNames.PanelDay, board, -2.75f, 2.5f, 4.2f, 0.8f, "Inspection", 0.62f, Palette.Ink, TextAlignment.MiddleLeft).Bold = true;
        Text(scene, DayframeNames.PanelSubject, board, 0, 1.2f, 9.5f, 1.1f, positive ? "A star teacher?" : "A class in trouble?", 0.85f, Palette.Bad).Bold = true;
        Text(scene, DayframeNames.PanelTutorial, board, 0, -1.0f, 9.6f, 3.4f, positive
            ? "Word of your class has reached the inspector.\nTeach this maths lesson and keep the class grade\nup to the red target line when the bell rings:\nyou will be Teacher of the Year.\n\nPRESS ANYWHERE TO START"
            : "The inspector has come to see a class in trouble.\nTeach this maths lesson and lift the class grade\nup to the red target line before the bell,\nor the school will let you go.\n\nPRESS ANYWHERE TO START", 0.36f, Palette.Ink);
    }

    /// <summary>The panel's way out, played once its animator is switched on by the tap.</summary>
    private static AnimatorController Leave()
    {
        var c = new AnimatorController("inspection panel");
        c.State("Leave", new AnimationClip("leave", 0.9f)
            .Track("", AnimatedProperty.PositionY, new Keyframe(0, 0), new Keyframe(0.15f, -0.4f), new Keyframe(0.8f, 11f))
            .Track("", AnimatedProperty.Alpha, new Keyframe(0, 0.55f), new Keyframe(0.6f, 0))
            .Track("", AnimatedProperty.Active, new Keyframe(0, 1), new Keyframe(0.9f, 0)));
        return c;
    }
}
