using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Holds an end of day until its evening is in the game: it fills the calendar, then ends the day.</summary>
public sealed class EndOfDayStandIn : Component
{
    public float showCalendarAfter = 2f;
    public float endDayAfter = 10f;

    protected override void Start() => StartRoutine(Evening(), nameof(Evening));

    private IEnumerator Evening()
    {
        yield return Wait.Seconds(showCalendarAfter);
        FindObjectOfType<Days>()?.WriteDaysSoFar();
        yield return Wait.Seconds(endDayAfter - showCalendarAfter);
        FindObjectOfType<LevelManager>()?.LoadNextLevel();
    }
}
