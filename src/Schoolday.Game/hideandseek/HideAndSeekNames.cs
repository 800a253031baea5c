using System.Globalization;

namespace Schoolday.Game;

/// <summary>The names that the hide-and-seek scene builder and its components share.</summary>
public static class HideAndSeekNames
{
    public const string StudentTemplate = ResourceNames.HiddenStudent;
    public const string TeacherTemplate = ResourceNames.HidingTeacher;

    // Animation parameters.
    public const string Presionar = "Presionar";
    public const string WalkRight = "WalkRight";
    public const string WalkLeft = "WalkLeft";
    public const string IsHidden = "isHidden";
    public const string Stomp = "Stomp";
    public const string PlayStomp = "PlayStomp";

    // Scene objects found by name or tag, and the drawing layer of the outcome.
    public const string Positions = "Positions";
    public const string TriesLeft = "TriesLeft";
    public const string GotchaText = "GOTCHA";
    public const string GotchaButtonTag = "GotchaButtonTag";
    public const string GotchaButtonLayer = "GotchaButton";

    // What the child objects of the figures are called.
    public const string Body = "Body";
    public const string Cover = "Cover";
    public const string Arrow = "Arrow";
    public const string FreeSpot = "FreeSpot";

    public static string Position(int n) => "Position" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The teacher's walk from one hiding place to another, e.g. "2 to 5".</summary>
    public static string TeacherPath(int from, int to) =>
        from.ToString(CultureInfo.InvariantCulture) + " to " + to.ToString(CultureInfo.InvariantCulture);

    /// <summary>The seeker's walk from where she counts to a hiding place, e.g. "Hunter 3".</summary>
    public static string HunterPath(int to) => "Hunter " + to.ToString(CultureInfo.InvariantCulture);
}
