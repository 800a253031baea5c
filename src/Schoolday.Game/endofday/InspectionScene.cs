using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// An inspection: a maths lesson watched by the inspector from his desk at the back of the room.
/// A plain panel says what is at stake and holds the game still until it is tapped. Up on the
/// wall, clear of the students' bubbles, a gauge shows the inspector's red flag and the class's
/// green token, with their letters. At the bell the verdict is given; a career that goes on hears
/// it on a notice before the next day starts.
/// </summary>
public static class InspectionScene
{
    // The target line lives on the scale of 55 (target 0) to 170 (target 1) units; the gauge
    // shrinks that scale onto a bar from GaugeBottom to GaugeBottom + GaugeHeight on the wall.
    private const float GaugeBottom = 3.15f;
    private const float GaugeHeight = 1.6f;
    private const float GaugeX = -6.2f;
    private static readonly Vector2 Card = new(-4.98f, 3.95f);
    private static readonly Vector2 InspectorAt = new(5.05f, 3.85f);

    public static void Build(Scene scene, PlannedScene plan)
    {
        var positive = plan.Subject == "positive";
        var level = LessonScene.Lesson(scene, CareerNames.Maths, plan.Name);
        level.isInspectionScene = true;
        var inspection = Object(scene, "Inspection").AddComponent<Inspection>();
        inspection.isPositiveInspection = positive;
        inspection.borderLine = Gauge(scene, inspection);
        InspectorAtHisDesk(scene);
        Verdict(scene, inspection);
        Panel(scene, positive);
    }

    private static GameObject Gauge(Scene scene, Inspection inspection)
    {
        Picture(scene, "GaugeCard", null, Card.X, Card.Y, SignArt.Panel(3.35f, 1.95f), -6);
        Picture(scene, "GaugeBar", null, GaugeX, GaugeBottom + GaugeHeight / 2, SignArt.FlatBox(0.3f, GaugeHeight + 0.1f, Color.Hex("#E3E6EE"), 0.15f), -5);
        var scale = GaugeHeight / 115f;
        var units = Object(scene, "GaugeScale", null, GaugeX, GaugeBottom - 55 * scale);
        units.Transform.LocalScale = new Vector3(1, scale, 1);
        var line = Object(scene, "BorderLine", units, 0, 55);
        // The flag undoes the scale's squeeze, so it keeps its shape wherever the line stands.
        Picture(scene, "Flag", line, 0.12f, 0, EveningArt.TargetFlag(), -3).Transform.LocalScale = new Vector3(0.7f, 1 / scale * 0.7f, 1);
        var token = Picture(scene, "ClassMarker", null, GaugeX, GaugeBottom, EveningArt.ClassToken(), -2);
        token.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        var gauge = token.GameObject.AddComponent<InspectionGauge>();
        gauge.bottom = GaugeBottom;
        gauge.height = GaugeHeight;
        gauge.inspection = inspection;

        var canvas = Canvas(scene, "GaugeCanvas", CanvasMode.World, 0).GameObject;
        // Right of the flag at its furthest, and inside the card.
        const float x = -4.45f, width = 2.3f;
        gauge.target = Text(scene, "GaugeTarget", canvas, x, 4.5f, width, 0.45f, "", 0.3f, Palette.Bad, TextAlignment.MiddleLeft);
        gauge.target.Bold = true;
        gauge.classNow = Text(scene, "GaugeClass", canvas, x, 4.05f, width, 0.45f, "", 0.3f, Palette.Good, TextAlignment.MiddleLeft);
        gauge.classNow.Bold = true;
        gauge.status = Text(scene, "GaugeStatus", canvas, x, 3.4f, width, 0.7f, "", 0.23f, Palette.Ink, TextAlignment.MiddleLeft);
        return line;
    }

    private static void InspectorAtHisDesk(Scene scene)
    {
        var figure = Picture(scene, EndOfDayNames.Inspector, null, InspectorAt.X, InspectorAt.Y, EveningArt.Inspector(), -4);
        figure.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
        Picture(scene, "InspectorDesk", null, InspectorAt.X, InspectorAt.Y - 0.6f, LessonArt.Desk(1.7f), -3);

        // Above the whiteboard and the right answer board, clear of the answers and the reply bubbles.
        var bubble = Picture(scene, EndOfDayNames.InspectorBubble, null, InspectorAt.X - 2.0f, 4.42f, EveningArt.SideBubble(3.2f, 1.1f), 6).GameObject;
        var canvas = bubble.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.SortingOrder = 7;
        var text = Text(scene, "Remark", bubble, 0, 0, 3.0f, 0.95f, "", 0.25f, Palette.Ink);
        text.Bold = true;
        bubble.SetActive(false);

        var inspector = figure.GameObject.AddComponent<Inspector>();
        inspector.bocata = bubble;
        inspector.textoEnBocata = text;
        inspector.inspectorComments = InspectorRemarks.All.ToList();
        figure.GameObject.AddComponent<Animator>().Controller = InspectionAnimations.Inspector(InspectorAt.Y);
    }

    /// <summary>The lesson clock rings the verdict in, and the notice that tells a career going on what the inspector decided.</summary>
    private static void Verdict(Scene scene, Inspection inspection)
    {
        var clockObject = scene.AllObjects().First(o => o.GetComponent<reloj>() is not null);
        clockObject.GetComponent<Animator>()!.Controller = InspectionAnimations.InspectionClock();
        var verdict = clockObject.AddComponent<InspectionVerdict>();
        verdict.inspection = inspection;
        verdict.clock = clockObject.GetComponent<reloj>();

        var canvas = Canvas(scene, EndOfDayNames.Verdict, CanvasMode.ScreenOverlay, DayframeNames.NoticeCanvasOrder);
        var o = canvas.GameObject;
        var shade = o.AddComponent<UiImage>();
        shade.Size = NoticePanel.ScreenSize;
        shade.Color = Palette.Ink.WithAlpha(0.55f);
        shade.BlocksTaps = true;
        var board = Image(scene, "VerdictBoard", o, 0, 0.2f, 12f, 6.4f, Color.White);
        board.Sprite = LessonArt.NoticeBoard(12f, 6.4f);
        Text(scene, "VerdictTitle", o, -2.2f, 2.55f, 6f, 0.8f, "Inspection over", 0.55f, Palette.Ink, TextAlignment.MiddleLeft).Bold = true;
        Image(scene, "VerdictInspector", o, -4.6f, 0.1f, 1.3f, 2.4f, Color.White).Sprite = EveningArt.Inspector();
        verdict.headline = Text(scene, "VerdictHeadline", o, 0.8f, 0.85f, 8.6f, 1.2f, "", 0.42f, Palette.Good);
        verdict.headline.Bold = true;
        verdict.story = Text(scene, "VerdictStory", o, 0.8f, -0.5f, 8.6f, 1.2f, "", 0.3f, Palette.Ink);
        Button(scene, "CarryOnButton", o, 0, -2.0f, 4.6f, 0.95f, "Carry on teaching", verdict.CarryOn, Palette.Good);
        verdict.notice = o;
    }

    private static void Panel(Scene scene, bool positive)
    {
        var (panel, board) = NoticePanel.Build(scene, "InspectionPanel", Leave());
        panel.AddComponent<DayPanelInspection>();
        Text(scene, DayframeNames.PanelDay, board, -2.75f, 2.5f, 4.2f, 0.8f, "Inspection", 0.62f, Palette.Ink, TextAlignment.MiddleLeft).Bold = true;
        Text(scene, DayframeNames.PanelSubject, board, 0, 1.2f, 9.5f, 1.1f, positive ? "A star teacher?" : "A class in trouble?", 0.85f, Palette.Bad).Bold = true;
        Text(scene, DayframeNames.PanelTutorial, board, 0, -1.0f, 9.6f, 3.4f, positive
            ? "Word of your class has reached the inspector.\nTeach this maths lesson and bring the green token\nup to his red flag by the bell (top left):\nyou will be Teacher of the Year.\n\nPRESS ANYWHERE TO START"
            : "The inspector has come to see a class in trouble.\nTeach this maths lesson and lift the green token\nup to his red flag by the bell (top left),\nor the school will let you go.\n\nPRESS ANYWHERE TO START", 0.36f, Palette.Ink);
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
