using System.Collections;
using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The pupil who seeks. Each load of the scene is one try: she counts down from 5, then visits
/// hiding places, walking to each along its path and back. Touching the teacher ends the try
/// with "GOTCHA!", touching a hiding pupil with "HIDDEN!". The try's outcome goes into the match
/// counts; the first side to two wins the match, which moves the class grade and ends the period.
/// </summary>
public sealed class Hunter : Component
{
    /// <summary>Seconds between one visit setting off and the next.</summary>
    public const float SecondsBetweenVisits = 12f;
    /// <summary>Seconds from a visit setting off to the walk back.</summary>
    public const float SecondsBeforeWalkingBack = 6f;
    public const float FirstVisitAt = 5f;
    public const float ReloadAfter = 3f;
    public const float NextSceneAfter = 2f;
    public const float CountdownFontSize = 0.8f;
    public const float SpeechFontSize = 0.4f;
    public const string Caught = "GOTCHA!";
    public const string Hidden = "HIDDEN!";

    public Positions? positions;
    public float walkingSpeed = 4f;
    public GameObject? bocataHunter;
    public UiText? bocataHunterText;
    public GameObject[] gotcha = Array.Empty<GameObject>();
    public UiText? triesLeft;
    public LevelManager? levelManager;
    public UiText? GotchaText;
    public GameObject? ShoeForGotcha;
    public Animator? ShoeAnim;
    /// <summary>The mark over the place she is heading for.</summary>
    public GameObject? lookout;
    /// <summary>The line under the outcome: what comes next.</summary>
    public UiText? resultNote;

    private bool _tryEnded;

    /// <summary>The place of the visit under way, or -1 while she counts or stands at home.</summary>
    public int Heading { get; private set; } = -1;

    /// <summary>She has reached the place of the visit under way and looks behind it.</summary>
    public bool IsLooking { get; private set; }

    public bool TryEnded => _tryEnded;

    /// <summary>The scoreboard line of the match counts, hidden in blue and caught in red.</summary>
    public static string ScoreLine(int hidden, int caught) =>
        "<color=blue>" + hidden.ToString(CultureInfo.InvariantCulture) + " hidden</color>-<color=red>"
        + caught.ToString(CultureInfo.InvariantCulture) + " caught</color>";

    protected override void Awake()
    {
        gotcha = Engine.AllObjects().Where(o => o.Tag == HideAndSeekNames.GotchaButtonTag && o.ActiveInHierarchy).ToArray();
        if (GameObject.ChildCount > 0)
        {
            bocataHunter = GameObject.GetChild(0);
            if (bocataHunter.ChildCount > 0 && bocataHunter.GetChild(0).ChildCount > 0)
                bocataHunterText = bocataHunter.GetChild(0).GetChild(0).GetComponent<UiText>();
            bocataHunter.SetActive(false);
        }
        triesLeft = Engine.Find(HideAndSeekNames.TriesLeft)?.GetComponent<UiText>();
        levelManager = FindObjectOfType<LevelManager>();
    }

    protected override void Start()
    {
        positions = FindObjectOfType<Positions>();
        if (positions is not null) StartRoutine(HunterItinerario(positions.numerosLibres), nameof(HunterItinerario));
        StartRoutine(HunterCountDown(5), nameof(HunterCountDown));
        GotchaText = Engine.Find(HideAndSeekNames.GotchaText)?.GetComponent<UiText>();
        ShoeForGotcha = FindObjectOfType<CanvasGotcha>()?.GameObject;
        ShoeAnim = ShoeForGotcha?.GetComponent<Animator>();
    }

    public IEnumerator HunterItinerario(List<int> TresDestinos)
    {
        yield return Wait.Seconds(FirstVisitAt);
        positions?.PosicionaTeacherAuto();
        for (var visit = 0; visit < 3; visit++)
        {
            StartRoutine(MoveFromToAndBack(TresDestinos[Random.Range(0, 3)]), nameof(MoveFromToAndBack));
            yield return Wait.Seconds(SecondsBetweenVisits);
        }
        StartRoutine(MoveFromToAndBack(TresDestinos[3]), nameof(MoveFromToAndBack));
    }

    public IEnumerator HunterCountDown(int length)
    {
        for (var i = 0; i <= length; i++)
        {
            if (bocataHunterText is not null) bocataHunterText.FontSize = CountdownFontSize;
            HuntersSays((length - i).ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1f);
        }
        if (bocataHunterText is not null) bocataHunterText.FontSize = SpeechFontSize;
        bocataHunter?.SetActive(false);
    }

    public IEnumerator MoveFromToAndBack(int destino)
    {
        var path = HideAndSeekNames.HunterPath(destino);
        Heading = destino;
        ShowLookout(destino);
        Engine.Tweens.MoveAlongPath(GameObject, path, walkingSpeed, "linear");
        PlayAnimationWalking(5 - destino);
        // She looks behind the place she reached; nobody there, so she says so before going back.
        yield return Wait.Seconds(Math.Min(walkingSpeed, SecondsBeforeWalkingBack));
        IsLooking = true;
        lookout?.SetActive(false);
        HuntersSays("Not here...");
        yield return Wait.Seconds(Math.Max(0f, SecondsBeforeWalkingBack - walkingSpeed));
        Engine.Tweens.MoveAlongPath(GameObject, path, walkingSpeed, "linear", reversed: true);
        PlayAnimationWalking(destino);
        lookout?.SetActive(false);
        Heading = -1;
        IsLooking = false;
        yield return Wait.Seconds(1.2f);
        bocataHunter?.SetActive(false);
    }

    private void ShowLookout(int destino)
    {
        if (lookout is null || positions is null || destino < 0 || destino >= positions.posiciones.Count) return;
        var spot = positions.posiciones[destino].Spot;
        lookout.Transform.Position = spot + HideAndSeekLayout.LookoutAt;
        lookout.SetActive(true);
    }

    public void PlayAnimationWalking(int dest) =>
        GetComponent<Animator>()?.SetTrigger(dest is >= 0 and <= 2 ? HideAndSeekNames.WalkRight : HideAndSeekNames.WalkLeft);

    public void HuntersSays(string speech)
    {
        if (bocataHunterText is not null) bocataHunterText.Text = speech;
        if (bocataHunter is null) return;
        // Near the right edge of the gym the bubble opens to her left, so it stays on the screen.
        var left = Transform.Position.X > HideAndSeekLayout.BubbleFlipX;
        var at = bocataHunter.Transform.LocalPosition;
        bocataHunter.Transform.LocalPosition = at with { X = MathF.Abs(at.X) * (left ? -1 : 1) };
        if (bocataHunter.GetComponent<SpriteRenderer>() is { } picture) picture.FlipX = left;
        bocataHunter.SetActive(true);
    }

    public void GotchaSays(string textInShoe)
    {
        if (triesLeft is not null) triesLeft.Text = textInShoe;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // A try ends once: the teacher and a pupil reached in the same step count as the first.
        if (_tryEnded) return;
        var figure = other.GameObject;
        if (figure.GetComponent<TeacherHideAndSeek>() is not null)
        {
            EndTry();
            FuncionesStatics.teacherCaughtHideAndSeek++;
            ShowOutcome(Caught, Palette.Bad, "The seeker found you!");
            BringGotchaToFront();
            if (FuncionesStatics.teacherCaughtHideAndSeek < 2) StartRoutine(WaitAndReloadLevel(ReloadAfter), nameof(WaitAndReloadLevel));
        }
        else if (figure.GetComponent<StudentHidden>() is not null)
        {
            EndTry();
            ShowOutcome(Hidden, Palette.Button, "She found a pupil, not you!");
            FuncionesStatics.teacherHiddenHideAndSeek++;
            BringGotchaToFront();
            if (FuncionesStatics.teacherHiddenHideAndSeek < 2) StartRoutine(WaitAndReloadLevel(ReloadAfter), nameof(WaitAndReloadLevel));
        }
    }

    private void EndTry()
    {
        _tryEnded = true;
        Engine.Tweens.StopAll();
        FindObjectOfType<TeacherHideAndSeek>()?.StopWalking();
        StopAllRoutines();
        lookout?.SetActive(false);
        bocataHunter?.SetActive(false);
        Heading = -1;
    }

    private void ShowOutcome(string outcome, Color colour, string note)
    {
        if (GotchaText is not null)
        {
            GotchaText.Text = outcome;
            GotchaText.Color = colour.WithAlpha(1f);
        }
        if (resultNote is not null) resultNote.Text = note + "\nNext try in a moment.";
    }

    public void BringGotchaToFront()
    {
        ShoeAnim?.SetTrigger(HideAndSeekNames.Stomp);
        Invoke(nameof(WriteOnGotcha), 0f);
    }

    public void WriteOnGotcha()
    {
        foreach (var o in gotcha.Take(2))
        {
            if (o.GetComponent<SpriteRenderer>() is { } renderer) renderer.SortingLayer = HideAndSeekNames.GotchaButtonLayer;
            else if (o.GetComponentInParent<Canvas>() is { } canvas) canvas.SortingLayer = HideAndSeekNames.GotchaButtonLayer;
            // In front, the outcome also takes the taps, so nothing under it is moved while the next try loads.
            if (o.GetComponent<Collider2D>() is { } blocker) blocker.Enabled = true;
        }
        if (triesLeft is not null) triesLeft.Text = ScoreLine(FuncionesStatics.teacherHiddenHideAndSeek, FuncionesStatics.teacherCaughtHideAndSeek);
        if (FuncionesStatics.teacherHiddenHideAndSeek >= 2)
        {
            var before = BoardsAns.nuevaNotaClase;
            BoardsAns.nuevaNotaClase += 0.1f;
            WhyItChanged.Tell(Engine, before, ChangeCauses.MatchWon);
            ResetHiddenCaughtCount();
            Note("You win the match! Class grade up.");
            StartRoutine(WaitAndNextLevel(NextSceneAfter), nameof(WaitAndNextLevel));
        }
        if (FuncionesStatics.teacherCaughtHideAndSeek >= 2)
        {
            var before = BoardsAns.nuevaNotaClase;
            BoardsAns.nuevaNotaClase -= 0.1f;
            WhyItChanged.Tell(Engine, before, ChangeCauses.Caught);
            ResetHiddenCaughtCount();
            Note("The seeker wins the match. Class grade down.");
            StartRoutine(WaitAndNextLevel(NextSceneAfter), nameof(WaitAndNextLevel));
        }
    }

    private void Note(string text)
    {
        if (resultNote is not null) resultNote.Text = text;
    }

    public void ResetHiddenCaughtCount()
    {
        FuncionesStatics.teacherCaughtHideAndSeek = 0;
        FuncionesStatics.teacherHiddenHideAndSeek = 0;
    }

    public IEnumerator WaitAndNextLevel(float secondsBeforeLoading)
    {
        yield return Wait.Seconds(secondsBeforeLoading);
        levelManager?.LoadNextLevel();
    }

    public IEnumerator WaitAndReloadLevel(float secondsBeforeLoading)
    {
        yield return Wait.Seconds(secondsBeforeLoading);
        HideAndSeekMatch.TryUnderWay = true;
        levelManager?.ReloadLevel();
    }
}
