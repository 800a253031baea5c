using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The animations of the evening at home, built in code: the evening's running order, the
/// teacher's figure, the night panel, the calendar's way in and out, and the ringing alarm.
/// </summary>
public static class EveningAnimations
{
    public const float NightFallsSeconds = 2f;

    private static Keyframe K(float t, float v) => new(t, v);

    /// <summary>
    /// The running order, on game time. It waits in "Speaking" until the teacher has said her
    /// lines, and in "Calendar" until the player has put the calendar away. No step is at a
    /// clip's very start, so nothing is called while the game stands still.
    /// </summary>
    public static AnimatorController Evening()
    {
        var c = new AnimatorController("evening");
        c.State("Evening", new AnimationClip("evening", 3.2f)
            .Event(0.5f, "MoveUp")
            .Event(1.7f, "Thinking")
            .Event(2.6f, "TeacherStartsSpeaking")).ThenAtEnd("Speaking");
        c.State("Speaking").On(EndOfDayNames.SpeechOver, "Nightfall");
        c.State("Nightfall", new AnimationClip("nightfall", 2.6f)
            .Event(0.2f, "TriggerNight")
            .Event(1.8f, "ShowCalendar")).ThenAtEnd("Calendar");
        c.State("Calendar").On(EndOfDayNames.CalendarGone, "Morning");
        c.State("Morning", new AnimationClip("morning", 1f).Event(0.4f, "TriggerDay"));
        return c;
    }

    /// <summary>
    /// The teacher's figure: sunk in her armchair, she gets up and steps beside it ("MoveUp"), then thinks with
    /// her head on one side ("Thinking"). Her figure is the "Figure" child.
    /// </summary>
    public static AnimatorController Teacher(float sitY, float standY, float standX)
    {
        var f = EndOfDayNames.Figure;
        var c = new AnimatorController("teacher at home");
        c.State("Sitting", new AnimationClip("sitting", 2.4f, loop: true)
            .Track(f, AnimatedProperty.PositionY, K(0, sitY), K(1.2f, sitY + 0.03f), K(2.4f, sitY)));
        c.State("MovingUp", new AnimationClip("moving up", 0.8f)
            .Track(f, AnimatedProperty.PositionY, K(0, sitY), K(0.35f, standY + 0.25f), K(0.8f, standY))
            .Track(f, AnimatedProperty.PositionX, K(0, 0), K(0.15f, 0), K(0.8f, standX))).ThenAtEnd("Standing");
        c.State("Standing", new AnimationClip("standing", 2.4f, loop: true)
            .Track(f, AnimatedProperty.PositionX, K(0, standX))
            .Track(f, AnimatedProperty.PositionY, K(0, standY), K(1.2f, standY + 0.03f), K(2.4f, standY)));
        c.State("Thinking", new AnimationClip("thinking", 3f, loop: true)
            .Track(f, AnimatedProperty.PositionX, K(0, standX))
            .Track(f, AnimatedProperty.PositionY, K(0, standY))
            .Track(f, AnimatedProperty.RotationZ, K(0, 0), K(0.75f, 4f), K(2.25f, -2f), K(3f, 0)));
        c.AnyState(EndOfDayNames.MoveUp, "MovingUp");
        c.AnyState(EndOfDayNames.Thinking, "Thinking");
        return c;
    }

    /// <summary>The night panel darkens the room, and lifts again on "dayTime".</summary>
    public static AnimatorController NightPanel(float darkness)
    {
        var c = new AnimatorController("night panel");
        c.State("Dusk", new AnimationClip("dusk", NightFallsSeconds)
            .Track("", AnimatedProperty.Alpha, K(0, 0), K(NightFallsSeconds, darkness))).On(EndOfDayNames.DayTime, "Dawn");
        c.State("Dawn", new AnimationClip("dawn", 2.5f)
            .Track("", AnimatedProperty.Alpha, K(0, darkness), K(2.5f, 0)));
        return c;
    }

    /// <summary>The calendar drops onto the wall from above, with a little bounce.</summary>
    public static AnimatorController CalendarArrival(float aboveY)
    {
        var c = new AnimatorController("calendar arrival");
        c.State("Arrive", new AnimationClip("arrive", EveningCalendar.ArriveSeconds)
            .Track("", AnimatedProperty.PositionY, K(0, aboveY), K(0.8f, -0.25f), K(1.0f, 0.08f), K(EveningCalendar.ArriveSeconds, 0)));
        return c;
    }

    /// <summary>The calendar's way out: a tug down, then up and away; at the end the evening hears it is gone.</summary>
    public static AnimatorController CalendarAway(float aboveY)
    {
        var c = new AnimatorController("calendar away");
        c.State("Away", new AnimationClip("away", 1f)
            .Track("", AnimatedProperty.PositionY, K(0, 0), K(0.2f, -0.3f), K(0.9f, aboveY))
            .Event(0.95f, "CalendarTakenAway"));
        return c;
    }

    /// <summary>The alarm clock jumps and shakes while it rings.</summary>
    public static AnimatorController Alarm(float y)
    {
        var c = new AnimatorController("alarm");
        c.State("Ring", new AnimationClip("ring", 0.4f, loop: true)
            .Track("", AnimatedProperty.RotationZ, K(0, -8), K(0.1f, 8), K(0.2f, -8), K(0.3f, 8), K(0.4f, -8))
            .Track("", AnimatedProperty.PositionY, K(0, y), K(0.1f, y + 0.06f), K(0.2f, y), K(0.3f, y + 0.06f), K(0.4f, y)));
        return c;
    }
}
