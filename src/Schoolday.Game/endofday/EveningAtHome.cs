using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The evening's running order, played by the evening's animation on game time (so the pause
/// menu holds it): the teacher stands up, thinks and speaks; once she has finished, night falls
/// and the calendar comes down; once the player has put the calendar away, day breaks. The
/// animation's steps call these operations, which pass them on to the teacher and the calendar.
/// </summary>
public sealed class EveningAtHome : Component
{
    public TeacherEndOfTheDay? teacher;
    public EveningCalendar? calendar;

    public void MoveUp() => teacher?.MoveUp();
    public void Thinking() => teacher?.Thinking();
    public void TeacherStartsSpeaking() => teacher?.TeacherStartsSpeaking();
    public void TriggerNight() => teacher?.TriggerNight();
    public void ShowCalendar() => calendar?.Show();
    public void TriggerDay() => teacher?.TriggerDay();
}
