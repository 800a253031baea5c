using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The line at the top and the hint at the bottom of hide and seek: the match score and which
/// try this is, and what the player can do now or what the seeker is up to.
/// </summary>
public sealed class HideAndSeekHud : Component
{
    public UiText? triesLeft;
    public UiText? tryLabel;
    public UiText? hint;
    public GameObject? hintPlate;
    public Positions? positions;
    public Hunter? hunter;
    private double _startedAt;

    protected override void Start()
    {
        _startedAt = Time.Time;
        var hidden = FuncionesStatics.teacherHiddenHideAndSeek;
        var caught = FuncionesStatics.teacherCaughtHideAndSeek;
        if (triesLeft is not null) triesLeft.Text = Hunter.ScoreLine(hidden, caught);
        if (tryLabel is not null) tryLabel.Text = $"Try {hidden + caught + 1}  -  first to 2 wins the match";
        Update();
    }

    protected override void Update()
    {
        if (hint is null) return;
        // The hint is worded only when what it says changes (the countdown once a second), not every frame.
        var now = HintNow();
        if (now == _shownHint) return;
        _shownHint = now;
        var text = Words(now.Kind, now.Value);
        if (hint.Text == text) return;
        hint.Text = text;
        hintPlate?.SetActive(text.Length > 0);
    }

    private enum Hint { None, HidesEarly, Countdown, Coming, Looking, Heading, Hidden }

    private (Hint Kind, int Value)? _shownHint;

    private (Hint Kind, int Value) HintNow()
    {
        if (hunter is { TryEnded: true }) return (Hint.None, 0);
        if (!FuncionesStatics.isTeacherHidden)
        {
            if (positions is { chosenEarly: >= 0 and < 6 } p) return (Hint.HidesEarly, p.chosenEarly);
            return (Hint.Countdown, Math.Max(1, (int)Math.Ceiling(Hunter.FirstVisitAt - (Time.Time - _startedAt))));
        }
        if (hunter is { Heading: >= 0 } h && h.Heading < HideAndSeekLayout.PlaceNames.Length)
            return (h.Heading == FuncionesStatics.teacherHiddenPosition ? Hint.Coming : h.IsLooking ? Hint.Looking : Hint.Heading, h.Heading);
        return (Hint.Hidden, 0);
    }

    private static string Words(Hint kind, int value) => kind switch
    {
        Hint.None => "",
        Hint.HidesEarly => $"You hide behind the {HideAndSeekLayout.PlaceNames[value]} as soon as the pupils are hidden.",
        Hint.Countdown => $"In {value} s she hides by herself: tap a glowing place first",
        Hint.Coming => $"She is coming to the {HideAndSeekLayout.PlaceNames[value]}! Tap another place to sneak away.",
        Hint.Looking => $"The seeker is looking behind the {HideAndSeekLayout.PlaceNames[value]}.",
        Hint.Heading => $"The seeker is heading for the {HideAndSeekLayout.PlaceNames[value]}.",
        _ => "You are hidden (star). Tap another place to sneak over to it.",
    };
}
