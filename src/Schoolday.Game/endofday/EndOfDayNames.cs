namespace Schoolday.Game;

/// <summary>
/// The names that the evening, inspection and outcome scenes' builders and their components
/// share: objects, animation triggers and the operations the animations call.
/// </summary>
public static class EndOfDayNames
{
    // The evening at home.
    public const string Teacher = "Teacher";
    public const string Figure = "Figure";
    public const string ThoughtBubble = "ThoughtBubble";
    public const string Saying = "Saying";
    public const string NightPanel = "NightPanel";
    public const string Alarm = "AlarmClock";
    public const string Calendar = "Calendar";
    public const string CalendarSheet = "Sheet";
    public const string Days = "Days";
    public const string TapArea = "EveningTapArea";
    public const string CalendarHint = "CalendarHint";
    public const string Stakes = "Stakes";

    // The figure's triggers.
    public const string MoveUp = "MoveUp";
    public const string Thinking = "Thinking";
    public const string DayTime = "dayTime";

    // The evening's own steps: its animation waits on these.
    public const string SpeechOver = "SpeechOver";
    public const string CalendarGone = "CalendarGone";

    // The inspection.
    public const string Inspector = "Inspector";
    public const string InspectorBubble = "InspectorBubble";
    public const string Verdict = "Verdict";

    // The outcome screens.
    public const string Newspapers = "Newspapers";
    public const string Buttons = "Buttons";
    public const string TapScreen = "TapScreen";
    public const string Report = "Report";
}
