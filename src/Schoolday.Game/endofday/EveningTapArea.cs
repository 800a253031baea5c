using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The whole view as one tappable place during the evening: a tap hurries the teacher's speech
/// on to its next line, and once the calendar is up, takes the calendar away.
/// </summary>
public sealed class EveningTapArea : Component
{
    public TeacherEndOfTheDay? teacher;
    public EveningCalendar? calendar;

    protected override void OnTap()
    {
        if (teacher is { IsSpeechRunning: true }) teacher.HurrySpeech();
        else calendar?.TakeAway();
    }
}
