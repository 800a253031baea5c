namespace Schoolday.Game;

/// <summary>Hide and seek's values for a run: where the teacher hides and the match counts (forwarded by <see cref="FuncionesStatics"/>).</summary>
public sealed class HideAndSeekRunValues
{
    public int teacherHiddenPosition;
    public bool isTeacherHidden;
    public int teacherCaughtHideAndSeek;
    public int teacherHiddenHideAndSeek;
    public bool isTeacherHiddenInPosition = true;
    /// <summary>The next load of the scene is the next try of a match under way (it opens without the day panel).</summary>
    public bool tryUnderWay;
}
