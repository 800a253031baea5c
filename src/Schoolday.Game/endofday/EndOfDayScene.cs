using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>The end of a school day: the calendar of day grades on the wall at home.</summary>
public static class EndOfDayScene
{
    public const int CalendarCells = 10;

    public static void Build(Scene scene, PlannedScene plan)
    {
        SceneFrame.Standard(scene, Palette.Night);
        Picture(scene, "Room", null, 0, 0, ArtKit.Home(), -10, "Background");
        Picture(scene, "CalendarSheet", null, 0, 0.6f, ArtKit.CalendarSheet(11f, 6.6f), -5);
        ClassroomDecor.Teacher(scene, 6.7f, -1.85f, 1.2f, facingLeft: true);

        var calendarObject = Object(scene, "Calendar");
        var calendar = calendarObject.AddComponent<Calendar>();

        var canvas = Canvas(scene, "CalendarCanvas", CanvasMode.World, 0);
        var heading = Text(scene, "Heading", canvas.GameObject, 0, 3.42f, 10f, 0.8f, "Class grade, day by day", 0.5f, Palette.White);
        heading.Bold = true;
        var cells = Object(scene, "Days", canvas.GameObject, 0, 0.9f);
        var days = cells.AddComponent<Days>();
        for (var i = 0; i < CalendarCells; i++)
        {
            var x = -4f + (i % 5) * 2f;
            var y = 0.9f - (i / 5) * 1.8f;
            Picture(scene, $"Cell{i + 1}", null, x, 0.9f + y - 0.02f, ArtKit.CalendarCell(1.75f, 1.55f), -4);
            Text(scene, $"Day{i + 1}", cells, x, y - 0.08f, 1.7f, 1.3f, "", 0.7f).Bold = true;
        }
        Picture(scene, "AverageBox", null, 0.1f, -2.0f, ArtKit.Box(5.4f, 1.1f, Color.Hex("#EDEFF4"), 0.3f), -4);
        Text(scene, "AverageLabel", canvas.GameObject, -1.2f, -2.0f, 4f, 0.8f, "Average", 0.5f);
        days.averageGrade = Text(scene, "Average", canvas.GameObject, 1.4f, -2.0f, 1.6f, 0.9f, "", 0.8f);
        days.averageGrade.Bold = true;
        calendar.daysOfMonth = days;

        Object(scene, "Evening").AddComponent<EndOfDayStandIn>();
    }
}
