namespace Schoolday.Game;

/// <summary>
/// The names that the homework scenes' builders and components share: the objects a sheet
/// finds among its children, the animation parameters the marks and comments fire, and the
/// operations the animations call.
/// </summary>
public static class HomeworkNames
{
    /// <summary>The browser object, parent of the four sheets.</summary>
    public const string Browser = "Homeworks";
    public static string Sheet(int number) => $"Homework{number}";

    public const string BigTick = "bigTick";
    public const string BigCross = "bigCross";
    public const string StickyNote = "stickyNote";
    public const string NoteFloats = "FlotadoresComments";
    public const string NoteLines = "Lines";
    public const string NotePrompt = "Prompt";
    public const string SheetFloats = "Flotadores";

    /// <summary>The holder of a sheet's marks: a child "Tick" and a child "Cross", each with four marks in answer order.</summary>
    public const string Marks = "Marks";
    public const string Ticks = "Tick";
    public const string Crosses = "Cross";

    /// <summary>The four floats of a sheet and of a note, in the order grade up, grade down, friendship up, friendship down.</summary>
    public static readonly string[] Floats = { "GradeUp", "GradeDown", "FriendUp", "FriendDown" };

    public const string CommentPressed = "commentPressed";
    public const string Floating = "isFloating";
    public const string BellNow = "allMarked";
    public const string NextSheetWaits = "nextSheetWaits";

    public const string CrossPicture = "newcrossHW";

    public const string ArrowLeft = "ArrowLeft";
    public const string ArrowRight = "ArrowRight";
    public const string CardPanel = "StudentCardPanel";
    public const string RegisterCard = "HomeworkRegisterCard";
}
