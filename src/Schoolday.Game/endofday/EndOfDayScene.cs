/*
 * Builds the evening's objects in code and wires their components by reference as it goes. Build
 * creates the teacher first, since the alarm, the night panel and the calendar are then stored on
 * her or take her Animator. The running order comes from the "Evening" object's Animator; the
 * teacher and the calendar also hold that Animator, whose controller waits on one trigger for the
 * end of the speech and another for the calendar's leaving. Whatever appears later in the evening
 * is built now but starts hidden, disabled or above the view.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The end of a school day, at home: the teacher gets up from her armchair and thinks aloud about
/// the day, night falls, the calendar of day grades comes down onto the wall until the player
/// puts it away, and the alarm rings in the next day.
/// </summary>
public static class EndOfDayScene
{
    /// <summary>
    /// Laid out five to a row, so ten cells make two rows; a third row would be centred at y =
    /// -1.82 and overlap the average box at y = -1.5.
    /// </summary>
    public const int CalendarCells = 10;
    public const float SpeechSeconds = 4.5f;

    private static readonly Vector2 TeacherAt = new(6.3f, -1.5f);
    /// <summary>
    /// SitY and StandX are offsets from the teacher's root, not scene positions: seated, the figure
    /// is at y = -1.5 - 0.45 = -1.95, and standing it is at x = 6.3 - 2.1 = 4.2.
    /// </summary>
    private const float SitY = -0.45f;
    private const float StandX = -2.1f;
    private static readonly Vector2 CalendarAt = new(-1.6f, 0f);
    /// <summary>
    /// Both the height the rig waits at and the height the calendar leaves to. It has to clear the
    /// whole calendar: the hint, centred 4 below the middle, still sits at y = 7 while the rig
    /// waits.
    /// </summary>
    private const float AboveView = 11f;

    public static void Build(Scene scene, PlannedScene plan)
    {
        SceneFrame.Standard(scene, Palette.Night);
        Backdrop(scene, "Room", BackdropArt.Home());
        Picture(scene, "SideTable", null, 1.9f, -2.45f, EveningArt.SideTable(), 1);

        var director = Object(scene, "Evening");
        var evening = director.AddComponent<Animator>();
        evening.Controller = EveningAnimations.Evening();
        var running = director.AddComponent<EveningAtHome>();

        var teacher = Teacher(scene, evening);
        var alarm = Alarm(scene);
        teacher.alarm = alarm;
        Night(scene, teacher);
        // Teacher() has already set animTeachEnd, which is why the null check can be waived here.
        var calendar = CalendarOnTheWall(scene, teacher.animTeachEnd!, evening);
        running.teacher = teacher;
        running.calendar = calendar;

        var area = Object(scene, EndOfDayNames.TapArea);
        Tappable(area, new Vector2(17.8f, 10f));
        var tap = area.AddComponent<EveningTapArea>();
        tap.teacher = teacher;
        tap.calendar = calendar;
    }

    private static TeacherEndOfTheDay Teacher(Scene scene, Animator evening)
    {
        var root = Object(scene, EndOfDayNames.Teacher, null, TeacherAt.X, TeacherAt.Y);
        // The teacher's animation tracks address this child by its name and write its local
        // position, so the name must match the one in EveningAnimations, and SitY must equal the
        // first key of "Sitting" or the figure jumps on the first frame.
        var figure = Picture(scene, EndOfDayNames.Figure, root, 0, SitY, PeopleArt.Teacher(), 3);
        figure.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
        figure.FlipX = true;
        // Kept outside the teacher's root and one sorting step in front of the figure, so she sits
        // sunk behind it and it stays put when she steps away.
        Picture(scene, "Armchair", null, TeacherAt.X, -2.55f, EveningArt.Armchair(), 4);
        var anim = root.AddComponent<Animator>();
        anim.Controller = EveningAnimations.Teacher(SitY, 0, StandX);
        var teacher = root.AddComponent<TeacherEndOfTheDay>();
        teacher.animTeachEnd = anim;
        teacher.evening = evening;
        teacher.timeBetweenSpeechs = SpeechSeconds;
        teacher.tutorialTxts = EveningSpeech.Openings.ToList();
        teacher.bestKidTxtsGrade = EveningSpeech.BestByGrade.ToList();
        teacher.bestKidTxtsFriend = EveningSpeech.BestByFriendship.ToList();
        teacher.worstKidTxtsGrade = EveningSpeech.WorstByGrade.ToList();
        teacher.worstKidTxtsFriend = EveningSpeech.WorstByFriendship.ToList();
        teacher.byeTxts = EveningSpeech.GoodNights.ToList();

        // Order 12 puts the bubble in front of the figure and the armchair but behind the night
        // canvas at 20, so nightfall darkens it too.
        var thoughts = Canvas(scene, EndOfDayNames.ThoughtBubble, CanvasMode.World, 12);
        thoughts.SortingLayer = "Default";
        thoughts.Transform.LocalPosition = new Vector3(-0.6f, 2.0f, 0);
        var bubble = thoughts.GameObject.AddComponent<UiImage>();
        bubble.Size = new Vector2(8.6f, 3.1f);
        bubble.Sprite = EveningArt.ThoughtBubble(8.6f, 3.1f);
        teacher.teacherSaying = Text(scene, EndOfDayNames.Saying, thoughts.GameObject, 0, 0.05f, 7.4f, 2.3f, "", 0.5f, Palette.Ink);
        teacher.teacherSaying.Bold = true;
        Text(scene, "SpeechHint", thoughts.GameObject, 0, -1.05f, 6f, 0.4f, "tap for the next thought", 0.22f, Palette.Ink.WithAlpha(0.45f));
        thoughts.GameObject.SetActive(false);
        teacher.canvasThoughts = thoughts;
        return teacher;
    }

    private static GameObject Alarm(Scene scene)
    {
        // Used for the placement and for the ringing clip, whose keys are absolute heights (y to y
        // + 0.06); a different value in either would make the clock jump when it starts.
        const float y = -1.6f;
        var alarm = Picture(scene, EndOfDayNames.Alarm, null, 1.9f, y, EveningArt.AlarmClock(), 3).GameObject;
        Picture(scene, "Ringing", alarm, 0, 0.05f, EveningArt.Ringing(), 3);
        alarm.AddComponent<Animator>().Controller = EveningAnimations.Alarm(y);
        var clock = alarm.AddComponent<AlarmClock>();
        clock.source = alarm.AddComponent<AudioSource>();
        clock.ring = Sounds.Bell;
        // AlarmClock rings from Start, so the object has to be inactive before the scene runs, or
        // the bell would sound at the beginning of the evening.
        alarm.SetActive(false);
        return alarm;
    }

    private static void Night(Scene scene, TeacherEndOfTheDay teacher)
    {
        // The evening's canvases sort among the room's pictures: night covers the room, not the calendar.
        var canvas = Canvas(scene, "NightCanvas", CanvasMode.World, 20);
        canvas.SortingLayer = "Default";
        // Starts fully clear, matching the first key of the "Dusk" clip.
        var night = Image(scene, EndOfDayNames.NightPanel, canvas.GameObject, 0, 0, 17.8f, 10f, Palette.Night.WithAlpha(0));
        var anim = night.GameObject.AddComponent<Animator>();
        anim.Controller = EveningAnimations.NightPanel(0.62f);
        // "Dusk" is the controller's first state, so an enabled Animator would start darkening the
        // room at once.
        anim.Enabled = false;
        night.GameObject.SetActive(false);
        teacher.nightPanel = night;
        teacher.nightPanelAnim = anim;
    }

    private const float AverageY = -1.5f;
    private const float BarLeft = 0.45f;
    private const float BarWidth = 4.2f;

    /// <summary>The average's bar against the inspection's two lines, and the line that says when and how it is judged.</summary>
    private static void Stakes(Scene scene, GameObject canvas, Days days)
    {
        var stakes = canvas.AddComponent<CalendarStakes>();
        stakes.days = days;
        // Images are placed by their centre, so half the width is added to the left edge: 0.45 +
        // 2.1 = 2.55. The fill is a child at 0, 0 with the same size and so covers this back
        // exactly.
        var back = Image(scene, "AverageBar", canvas, BarLeft + BarWidth / 2, AverageY - 0.1f, BarWidth, 0.3f, Palette.Ink.WithAlpha(0.25f), 0.15f);
        var fill = Image(scene, "AverageFill", back.GameObject, 0, 0, BarWidth, 0.3f, Palette.Button, 0.15f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        stakes.averageBar = fill;
        foreach (var (name, line, colour) in new[] { ("LowLine", CareerReport.LowLine, Palette.BadText), ("HighLine", CareerReport.HighLine, Palette.GoodText) })
        {
            // Uses the same scale as the fill, so the bar's end meets a mark just when the average
            // equals that threshold: 0.3 falls at x = 0.45 + 4.2 * 0.3 = 1.71, and 0.9 at 4.23.
            var x = BarLeft + BarWidth * line;
            Image(scene, name, canvas, x, AverageY - 0.1f, 0.06f, 0.5f, colour);
            Text(scene, name + "Label", canvas, x, AverageY + 0.3f, 0.8f, 0.3f, line.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), 0.2f, colour).Bold = true;
        }
        stakes.line = Text(scene, EndOfDayNames.Stakes, canvas, 0, -2.55f, 10.0f, 0.75f, "", 0.26f, Palette.Ink);
    }

    /// <summary>
    /// The calendar, waiting above the view: a rig that brings it down, and the calendar itself,
    /// whose own animation takes it away again.
    /// </summary>
    private static EveningCalendar CalendarOnTheWall(Scene scene, Animator teacherAnim, Animator evening)
    {
        // Two nested objects because both clips write the height of the object they sit on:
        // arrival takes the rig from 11 to 0, and the way out takes the calendar inside it from 0
        // to 11. The calendar's own height must stay 0, where that second clip begins.
        var rig = Object(scene, "CalendarRig", null, CalendarAt.X, AboveView);
        var arrival = rig.AddComponent<Animator>();
        arrival.Controller = EveningAnimations.CalendarArrival(AboveView);
        arrival.Enabled = false;

        var root = Object(scene, EndOfDayNames.Calendar, rig, 0, CalendarAt.Y);
        var calendar = root.AddComponent<Calendar>();
        calendar.teacherAnim = teacherAnim;
        var away = root.AddComponent<Animator>();
        away.Controller = EveningAnimations.CalendarAway(AboveView);
        // Left enabled, this would carry the calendar off as soon as the scene starts.
        away.Enabled = false;
        var onTheWall = root.AddComponent<EveningCalendar>();
        onTheWall.arrival = arrival;
        onTheWall.calendar = calendar;
        onTheWall.evening = evening;

        Picture(scene, EndOfDayNames.CalendarSheet, root, 0, 0.2f, SignArt.CalendarSheet(11f, 7.3f), 30);
        var canvas = Canvas(scene, "CalendarCanvas", CanvasMode.World, 35, root);
        canvas.SortingLayer = "Default";
        var c = canvas.GameObject;
        Text(scene, "Heading", c, 0, 3.37f, 10f, 0.8f, "Class grade, day by day", 0.5f, Palette.White).Bold = true;
        var cells = Object(scene, EndOfDayNames.Days, c);
        var days = cells.AddComponent<Days>();
        days.isShown = false;
        days.animCalendar = away;
        days.daysShownText = Text(scene, "DaysShown", c, 0, 2.72f, 10f, 0.4f, "", 0.26f, Palette.Ink.WithAlpha(0.75f));
        for (var i = 0; i < CalendarCells; i++)
        {
            var x = -4f + (i % 5) * 2f;
            // The integer division picks the row and the remainder above picks the column: i = 7
            // gives column 2, row 1, so x = 0 and y = 1.68 - 1.75 = -0.07.
            var y = 1.68f - (i / 5) * 1.75f;
            Picture(scene, $"Cell{i + 1}", root, x, y, SignArt.CalendarCell(1.75f, 1.55f), 31);
            Text(scene, $"Day{i + 1}", cells, x, y - 0.14f, 1.7f, 1.1f, "", 0.7f).Bold = true;
            // Added in cell order, so index i in this list belongs to the picture named Cell i +
            // 1.
            days.dayNumbersOnCalendar.Add(Text(scene, $"DayNumber{i + 1}", c, x, y + 0.6f, 1.6f, 0.3f, "", 0.2f, Palette.Ink.WithAlpha(0.7f)));
        }
        Picture(scene, "AverageBox", root, 0, AverageY, SignArt.FlatBox(10.2f, 1.0f, Color.Hex("#EDEFF4"), 0.3f), 31);
        Text(scene, "AverageLabel", c, -3.35f, AverageY, 3.4f, 0.8f, "Average of all days", 0.34f);
        days.averageGrade = Text(scene, "Average", c, -0.95f, AverageY, 1.4f, 0.9f, "", 0.8f);
        days.averageGrade.Bold = true;
        Stakes(scene, c, days);
        var hint = Text(scene, EndOfDayNames.CalendarHint, c, 0, -4.0f, 10f, 0.6f, "Tap to sleep until morning", 0.4f, Palette.White);
        hint.Bold = true;
        calendar.daysOfMonth = days;
        onTheWall.days = days;
        onTheWall.hint = hint.GameObject;
        return onTheWall;
    }
}
