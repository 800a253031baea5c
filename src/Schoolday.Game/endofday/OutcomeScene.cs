using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The end of a career, won (confetti and a cup) or lost (falling leaves and a box of
/// belongings). Newspapers about the teacher land on top of her career report until the first
/// tap, which clears them and brings the way back to the main menu or into a new career. The
/// report shows the days taught, the class grade day by day, the best and the worst day, and the
/// class as it is now with its change over the career. Reaching this screen ends the career.
/// </summary>
public static class OutcomeScene
{
    private static readonly Vector2 ReportSize = new(12.6f, 8.4f);
    private static readonly Vector2 ChartSize = new(5.5f, 2.9f);

    public static void Build(Scene scene, PlannedScene plan)
    {
        var won = plan.Subject == "win";
        var level = SceneFrame.LevelManager(scene);
        level.GameObject.AddComponent<CareerEnded>();
        SceneFrame.Camera(scene, won ? Palette.Sky : Palette.Night);
        SceneFrame.Music(scene);
        var room = Backdrop(scene, "Room", won ? BackdropArt.Playground() : BackdropArt.Home());
        if (won) Picture(scene, "Trophy", null, -7.5f, -2.7f, SignArt.Trophy(), -4).Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        else
        {
            room.Color = Color.Hex("#9EA6C9");
            Picture(scene, "Belongings", null, -7.4f, -3.4f, SignArt.Box(), -4);
        }
        ClassroomDecor.Teacher(scene, 7.5f, -2.2f, 1.15f, facingLeft: true).SortingOrder = -4;
        Falling(scene, won);

        Report(scene, won);
        var buttons = Canvas(scene, EndOfDayNames.Buttons, CanvasMode.ScreenOverlay, 5).GameObject;
        Button(scene, "MainMenuButton", buttons, -2.6f, -3.35f, 4.4f, 0.9f, "Main menu", () => level.LoadLevelInt(WeekCycle.MainMenu));
        Button(scene, "NewCareerButton", buttons, 2.6f, -3.35f, 4.4f, 0.9f, "New career", level.StartCareer, Palette.Good);
        buttons.SetActive(false);
        var tapScreen = Canvas(scene, EndOfDayNames.TapScreen, CanvasMode.ScreenOverlay, 6).GameObject;
        Image(scene, "TapBand", tapScreen, 0, -4.45f, 17.8f, 0.8f, Palette.Ink.WithAlpha(0.6f));
        Text(scene, "TapHint", tapScreen, 0, -4.45f, 12f, 0.6f, "Tap anywhere to read your report", 0.36f, Palette.White).Bold = true;

        var throwing = Object(scene, EndOfDayNames.Newspapers, null, 0, 0.4f);
        Tappable(throwing, new Vector2(17.8f, 10f));
        var papers = throwing.AddComponent<Newspapers>();
        papers.headlines = (won ? Headlines.Won : Headlines.Lost).ToList();
        papers.periodico = Newspaper(won);
        papers.CanvasButtons = buttons;
        papers.CanvasTapScreen = tapScreen;
    }

    /// <summary>Confetti for a won career, leaves for a lost one, drifting down behind the report.</summary>
    private static void Falling(Scene scene, bool won)
    {
        var o = Object(scene, "Falling");
        var bits = o.AddComponent<FallingBits>();
        var count = won ? 60 : 18;
        for (var k = 0; k < count; k++)
            Picture(scene, $"Bit{k + 1}", o, 0, 0, won ? EveningArt.ConfettiPiece(k) : EveningArt.Leaf(k), -5);
        if (won) return;
        bits.minSpeed = 0.35f;
        bits.maxSpeed = 0.7f;
        bits.sway = 0.7f;
        bits.spin = 40f;
    }

    /// <summary>A newspaper: its front page, and a level band with the headline (the paper may land at a slant).</summary>
    private static Template Newspaper(bool won) => new("Newspaper", (scene, parent) =>
    {
        var paper = scene.CreateObject("Newspaper", parent);
        var renderer = paper.AddComponent<SpriteRenderer>();
        renderer.Sprite = EveningArt.Newspaper(5.6f, 3.8f);
        var front = scene.CreateObject("Front", paper);
        front.Transform.LocalPosition = new Vector3(0, 0.35f, 0);
        var canvas = front.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.SortingLayer = "Default";
        var headline = scene.CreateObject("Headline", front);
        var text = headline.AddComponent<UiText>();
        text.Size = new Vector2(5.0f, 1.1f);
        text.FontSize = 0.36f;
        text.Bold = true;
        text.Color = won ? Palette.Ink : Color.Hex("#7A1F1F");
        var band = front.AddComponent<UiImage>();
        band.Size = new Vector2(5.3f, 1.25f);
        band.Color = Color.Hex("#FBF8EF");
        band.CornerRadius = 0.1f;
        return paper;
    });

    private static void Report(Scene scene, bool won)
    {
        Picture(scene, EndOfDayNames.Report, null, 0, 0.25f, SignArt.Panel(ReportSize.X, ReportSize.Y), 1);
        var canvas = Canvas(scene, "ReportCanvas", CanvasMode.World, 2);
        canvas.SortingLayer = "Default";
        var c = canvas.GameObject;
        var view = c.AddComponent<CareerReportView>();
        var headline = Text(scene, "Headline", c, 0, 3.85f, 12f, 0.8f, won ? "Teacher of the Year!" : "The school lets you go", 0.62f, won ? Palette.Good : Palette.Bad);
        headline.Bold = true;
        Text(scene, "Story", c, 0, 3.2f, 12f, 0.5f, won ? "The inspector was amazed by your class. Your career ends in glory."
            : "The inspector saw a class out of control. Your career ends here.", 0.3f);
        view.daysTaught = Text(scene, "DaysTaught", c, 0, 2.72f, 12f, 0.45f, "", 0.28f, Palette.Ink.WithAlpha(0.75f));

        const float left = -3.1f;
        Text(scene, "ChartTitle", c, left, 2.2f, 6f, 0.45f, "Class grade, day by day", 0.3f).Bold = true;
        // The chart stands a little right of its column, leaving room for the grade letters at its side.
        view.chart = Picture(scene, "Chart", null, left + 0.3f, 0.55f, SignArt.FlatBox(ChartSize.X, ChartSize.Y, Palette.White), 2);
        for (var i = 0; i < CareerReportView.AxisGrades.Length; i++)
            view.gradeAxis.Add(Text(scene, $"GradeAxis{i}", c, 0, 0, 0.55f, 0.3f, "", 0.2f, Palette.Ink.WithAlpha(0.75f)));
        for (var i = 0; i < CareerReport.CheckDays.Length + 2; i++)
            view.dayAxis.Add(Text(scene, $"DayAxis{i}", c, 0, 0, 0.9f, 0.3f, "", 0.19f, Palette.Ink.WithAlpha(0.75f)));
        // Runs of spaces are drawn as one, so dots part the key's items.
        Text(scene, "ChartKey", c, left, -1.5f, 6.2f, 0.7f,
            "<color=#4CAF6A>- - 0.9</color> star line  ·  <color=#E0524D>- - 0.3</color> trouble line  ·  O inspection", 0.22f);
        view.bestAndWorst = Text(scene, "BestAndWorst", c, left, -1.95f, 6.2f, 0.45f, "", 0.25f);
        view.bestAndWorst.Bold = true;

        const float right = 3.2f;
        Text(scene, "ClassTitle", c, right, 2.2f, 5.6f, 0.45f, "Your class now, and since day 1", 0.3f).Bold = true;
        Text(scene, "NameHeader", c, right - 1.75f, 1.7f, 2f, 0.4f, "Student", 0.24f, Palette.Ink.WithAlpha(0.6f));
        Text(scene, "GradeHeader", c, right + 0.15f, 1.7f, 1.8f, 0.4f, "Grade", 0.24f, Palette.Ink.WithAlpha(0.6f));
        Text(scene, "FriendHeader", c, right + 1.95f, 1.7f, 1.8f, 0.4f, "Friendship", 0.24f, Palette.Ink.WithAlpha(0.6f));
        for (var k = 0; k < 6; k++)
        {
            var y = 1.2f - k * 0.52f;
            view.names.Add(Text(scene, $"Name{k + 1}", c, right - 1.75f, y, 2f, 0.45f, "", 0.27f));
            view.names[k].Bold = true;
            view.grades.Add(Text(scene, $"Grade{k + 1}", c, right + 0.15f, y, 1.8f, 0.45f, "", 0.27f));
            view.friendships.Add(Text(scene, $"Friendship{k + 1}", c, right + 1.95f, y, 1.8f, 0.45f, "", 0.27f));
        }
    }
}
