/*
 * Lays out the calendar as world-space texts over a room picture, on top of the standard frame
 * with its pause menu. Day and average texts start empty; the build only wires them, handing the
 * average to Days and Days to Calendar.
 */
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>The end of a school day: the calendar of day grades on the kitchen wall at home.</summary>
public static class EndOfDayScene
{
    /// <summary>
    /// Two rows of five. The loop's column count is fixed at 5, so an eleventh cell would open a
    /// third row that runs into the average line.
    /// </summary>
    public const int CalendarCells = 10;

    public static void Build(Scene scene, PlannedScene plan)
    {
        SceneFrame.Standard(scene, Palette.Night);
        Picture(scene, "Room", null, 0, 0, ArtKit.Room(Color.Hex("#E9D8C4"), Color.Hex("#A47551")), -10, "Background");
        Picture(scene, "CalendarSheet", null, 0, 0.6f, ArtKit.Panel(11f, 6.6f, Palette.Paper), -5);

        var calendarObject = Object(scene, "Calendar");
        var calendar = calendarObject.AddComponent<Calendar>();

        var canvas = Canvas(scene, "CalendarCanvas", CanvasMode.World, 0);
        Text(scene, "Heading", canvas.GameObject, 0, 3.2f, 10f, 0.8f, "Class grade, day by day", 0.55f);
        var cells = Object(scene, "Days", canvas.GameObject, 0, 0.9f);
        var days = cells.AddComponent<Days>();
        // Fills row by row: cell 7 (Day8) gets x = -4 + 2 * 2 = 0 and y = 0.9 - 1.8 = -0.9,
        // relative to Days.
        for (var i = 0; i < CalendarCells; i++)
        {
            var x = -4f + (i % 5) * 2f;
            var y = 0.9f - (i / 5) * 1.8f;
            Text(scene, $"Day{i + 1}", cells, x, y, 1.7f, 1.5f, "", 0.7f).Bold = true;
        }
        Text(scene, "AverageLabel", canvas.GameObject, -1.2f, -2.0f, 4f, 0.8f, "Average", 0.5f);
        days.averageGrade = Text(scene, "Average", canvas.GameObject, 1.4f, -2.0f, 1.6f, 0.9f, "", 0.8f);
        calendar.daysOfMonth = days;

        Object(scene, "Evening").AddComponent<EndOfDayStandIn>();
    }
}
