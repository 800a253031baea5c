namespace Schoolday.Game;

/// <summary>
/// What the game keeps of a hide-and-seek match between the loads of its scene, besides the two
/// counts: whether the next load is the next try of a match under way (it then opens without
/// the day panel). A plain process-wide value for now, kept here so it is easy to move into
/// the run state.
/// </summary>
public static class HideAndSeekMatch
{
    public static bool TryUnderWay;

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
