namespace Schoolday.Game;

/// <summary>Hide and seek's values for a run: where the teacher hides and the match counts (forwarded by <see cref="FuncionesStatics"/>).</summary>
public sealed class HideAndSeekRunValues
{
    public int teacherHiddenPosition;
    public bool isTeacherHidden;
    public int teacherCaughtHideAndSeek;
    public int teacherHiddenHideAndSeek;
    public bool isTeacherHiddenInPosition = true;
}
