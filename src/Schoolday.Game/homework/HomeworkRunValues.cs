namespace Schoolday.Game;

/// <summary>The homework's values for a run: the number of the sheet shown (forwarded by <see cref="HwParent.hwShowed"/>).</summary>
public sealed class HomeworkRunValues
{
    /// <summary>1..4; a later homework scene of the run opens on the sheet number last shown.</summary>
    public int hwShowed = 1;
}
