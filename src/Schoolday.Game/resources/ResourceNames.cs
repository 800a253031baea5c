namespace Schoolday.Game;

/// <summary>The paths under which the pictures and templates that components load by path are registered.</summary>
public static class ResourceNames
{
    public const string SmileFloat = "Flotadores/SmileMINE";
    public const string SadFloat = "Flotadores/SadMINE";
    public const string GoodBookFloat = "Flotadores/bookGREEN";
    public const string BadBookFloat = "Flotadores/bookRED";
    public const string HiddenStudent = "HideAndSeek/StudentHidden";
    public const string HidingTeacher = "HideAndSeek/Teacher";

    /// <summary>The tutorial arrow that points at the answer boards (a picture and a template).</summary>
    public const string ArrowTapBoard = "ArrowTapBoard";

    /// <summary>The homework's cross mark (a picture and a template).</summary>
    public const string HomeworkCross = "newcrossHW";
}
