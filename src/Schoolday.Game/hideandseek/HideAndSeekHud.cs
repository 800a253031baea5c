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
        var text = HintNow();
        if (hint.Text == text) return;
        hint.Text = text;
        hintPlate?.SetActive(text.Length > 0);
    }

    private string HintNow()
    {
        if (hunter is { TryEnded: true }) return "";
        if (!FuncionesStatics.isTeacherHidden)
        {
            if (positions is { chosenEarly: >= 0 and < 6 } p)
                return $"You hide behind the {HideAndSeekLayout.PlaceNames[p.chosenEarly]} as soon as the pupils are hidden.";
            var left = Math.Max(1, (int)Math.Ceiling(Hunter.FirstVisitAt - (Time.Time - _startedAt)));
            return $"In {left} s she hides by herself: tap a glowing place first";
        }
        if (hunter is { Heading: >= 0 } h && h.Heading < HideAndSeekLayout.PlaceNames.Length)
        {
            var heading = HideAndSeekLayout.PlaceNames[h.Heading];
            return h.Heading == FuncionesStatics.teacherHiddenPosition
                ? $"She is coming to the {heading}! Tap another place to sneak away."
                : h.IsLooking ? $"The seeker is looking behind the {heading}." : $"The seeker is heading for the {heading}.";
        }
        return "You are hidden (star). Tap another place to sneak over to it.";
    }
}
