namespace Schoolday.Game;

/// <summary>What a period is called where the player reads it.</summary>
public static class PeriodTitles
{
    public static string Of(PeriodKind kind) => kind switch
    {
        PeriodKind.HideAndSeek => "PE: hide and seek",
        _ => kind.ToString(),
    };
}
