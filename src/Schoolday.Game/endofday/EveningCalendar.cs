using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Brings the calendar down onto the wall at night, fills it as it lands (so the player sees the
/// day's letter without having to know to tap) and makes it ready to go: the next tap takes it
/// away, and then the evening goes on to the morning.
/// </summary>
public sealed class EveningCalendar : Component
{
    public const float ArriveSeconds = 1.2f;

    public Days? days;
    public Calendar? calendar;
    public Animator? arrival;
    public GameObject? hint;
    public Animator? evening;

    public bool IsUp { get; private set; }
    private bool _gone;

    // The landing is made with the evening, for its first showing.
    private Routine? _land;

    protected override void Start()
    {
        hint?.SetActive(false);
        _land = PrepareRoutine(Land(), nameof(Land));
    }

    public void Show()
    {
        if (arrival is not null) arrival.Enabled = true;
        if (_land is { } prepared) StartRoutine(prepared);
        else StartRoutine(Land(), nameof(Land));
        _land = null;
    }

    private IEnumerator Land()
    {
        yield return Wait.Seconds(ArriveSeconds);
        if (days is null) yield break;
        days.WriteDaysSoFar();
        days.isShown = true;
        days.readyToHideCalendar = true;
        IsUp = true;
        hint?.SetActive(true);
    }

    /// <summary>The tap that takes the calendar away, also for a tap that comes through a collider (the keyboard).</summary>
    public void TakeAway()
    {
        if (!IsUp || days?.animCalendar is null) return;
        days.WriteDaysSoFar();
        days.animCalendar.Enabled = true;
    }

    /// <summary>Called at the end of the calendar's way out.</summary>
    public void CalendarTakenAway()
    {
        if (_gone) return;
        _gone = true;
        hint?.SetActive(false);
        calendar?.TeacherStartsWalking();
        evening?.SetTrigger(EndOfDayNames.CalendarGone);
    }
}
