namespace Schoolday.Game;

/// <summary>The names that the school day frame's builders and components share.</summary>
public static class DayframeNames
{
    /// <summary>The panel that opens a period, and its texts.</summary>
    public const string DayPanel = "DayPanel";
    public const string PanelBoard = "Board";
    public const string PanelDay = "Day";
    public const string PanelTime = "Time";
    public const string PanelSubject = "Subject";
    public const string PanelTutorial = "Tutorial";

    /// <summary>The trigger that sends the day panel away.</summary>
    public const string PanelClicked = "PanelClicked";

    /// <summary>The notice panels sit over the scene and under the pause menu and the fade.</summary>
    public const int NoticeCanvasOrder = 40;

    /// <summary>The pause menu, shown and hidden as a whole (the lesson's student cards go in it).</summary>
    public const string PauseMenu = "PauseMenu";
    public const string LeavingNote = "LeavingNote";
    public const string WhyItChanged = "WhyItChanged";

    /// <summary>The lesson clock's hand, which its animation turns.</summary>
    public const string ClockHand = "Hand";

    /// <summary>The dark panel that closes a lesson; the clock shows its canvas at the end.</summary>
    public const string FadeOutPanel = "FadeOutPanel";

    /// <summary>The class grade letter of a lesson (its <see cref="GradeDisplayed"/>).</summary>
    public const string ClassGradeLetter = "grade";
}
