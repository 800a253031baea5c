namespace Schoolday.Game;

/// <summary>
/// The match between the loads of the hide-and-seek scene: its two counts (kept by
/// <see cref="FuncionesStatics"/>) and whether the next load is the next try of a match under way.
/// </summary>
public static class HideAndSeekMatch
{
    public static bool TryUnderWay
    {
        get => RunState.Current.HideAndSeek.tryUnderWay;
        set => RunState.Current.HideAndSeek.tryUnderWay = value;
    }

    /// <summary>A new career starts with no match under way.</summary>
    public static void Reset()
    {
        FuncionesStatics.teacherCaughtHideAndSeek = 0;
        FuncionesStatics.teacherHiddenHideAndSeek = 0;
        TryUnderWay = false;
    }

    /// <summary>True once, for the load that follows a reload between tries.</summary>
    public static bool TakeTryUnderWay()
    {
        var underWay = TryUnderWay;
        TryUnderWay = false;
        return underWay;
    }
}
