using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Brings the homework period to its bell once every sheet is marked and commented, a moment
/// after the last comment, so the teacher does not sit waiting for the clock to run out.
/// </summary>
public sealed class HomeworkBell : Component
{
    public const float AfterLastComment = 2.5f;

    public HwParent? hwParent;
    public Animator? clock;
    private bool _called;

    protected override void Update()
    {
        if (_called || hwParent is null || hwParent.Sheets.Count == 0) return;
        // Indexed: an enumerator through the list's interface would be allocated every frame.
        var sheets = hwParent.Sheets;
        for (var i = 0; i < sheets.Count; i++) if (!sheets[i].IsCommented) return;
        _called = true;
        Invoke(nameof(RingNow), AfterLastComment);
    }

    /// <summary>Rings early unless the period's own bell is already near: the period ends once.</summary>
    public void RingNow()
    {
        if (clock is { CurrentStateName: HomeworkAnimations.PeriodState } && clock.CurrentStateTime < HomeworkAnimations.FadeAt - HomeworkAnimations.EarlyBellSeconds)
            clock.SetTrigger(HomeworkNames.BellNow);
    }
}
