using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The keyboard controls of the typed-answer board. Enter hands in the typed answer: a right one
/// scores as a right answer on the maths boards does and puts up the next sum; a wrong one costs
/// the class 0.1 (not clamped, the typed board's way) and clears the field for another try. A sum
/// left unanswered for a while makes the class restless: the grade drains slowly until it is
/// answered. The field keeps the keyboard while the lesson runs.
/// </summary>
public sealed class TypedAnswerControls : Component
{
    /// <summary>Seconds a sum may wait before the class grows restless.</summary>
    public float restlessAfter = 10f;
    public float feedbackSeconds = 0.8f;
    public GameObject? tick;
    public GameObject? cross;
    public pizarra? board;
    public float waitingSeconds;
    private UiInputField? _field;
    private AudioSource? _sound;

    protected override void Start()
    {
        board = GetComponent<pizarra>() ?? FindObjectOfType<pizarra>();
        _field = board?.intento;
        _sound = GetComponent<AudioSource>();
        if (_field is null) return;
        _field.EditEnded += Submit;
        _field.ValueChanged += ShowTyped;
    }

    protected override void Update()
    {
        if (board is null || _field is null) return;
        if (Pause.paused) return;
        if (!_field.IsFocused) _field.Focus();
        if (Input.GetKeyDown(Key.Enter) && _field.Text.Length > 0) Submit(_field.Text);
        waitingSeconds += Time.DeltaTime;
        var before = BoardsAns.nuevaNotaClase;
        board.bajaNotaConstante(waitingSeconds > restlessAfter);
        WhyItChanged.Tell(Engine, before, ChangeCauses.SumLeftWaiting);
    }

    /// <summary>Hands in the typed answer (nothing happens with an empty field or while the game stands still).</summary>
    public void Submit(string typed)
    {
        if (board is null || _field is null || typed.Length == 0 || Pause.paused) return;
        var before = BoardsAns.nuevaNotaClase;
        var right = board.isIntentoRight();
        if (right)
        {
            Classroom.CountRightMathsAnswer();
            _sound?.PlayOneShot(Sounds.Cling);
            Flash(tick);
            board.renuevaTexto();
            waitingSeconds = 0;
        }
        else
        {
            if (Classroom.CountWrongAnswer()) board.bajaNotaUnaVez(Classroom.WrongAnswerStep);
            _sound?.PlayOneShot(Sounds.Wrong);
            Flash(cross);
            _field.Text = "";
        }
        (board.grade ?? FindObjectOfType<GradeDisplayed>())?.DisplayGradeWithSwitch();
        WhyItChanged.Tell(Engine, before, right ? ChangeCauses.RightAnswer : ChangeCauses.WrongAnswer);
    }

    private void ShowTyped(string text)
    {
        if (board?.intentoText is { } shown) shown.Text = text;
        if (text.Length > 0) _sound?.PlayOneShot(Sounds.Typing, 0.5f);
    }

    private void Flash(GameObject? mark)
    {
        if (mark is null) return;
        tick?.SetActive(false);
        cross?.SetActive(false);
        StopRoutine(nameof(ShowFor));
        StartRoutine(ShowFor(mark), nameof(ShowFor));
    }

    private IEnumerator ShowFor(GameObject mark)
    {
        mark.SetActive(true);
        yield return Wait.Seconds(feedbackSeconds);
        mark.SetActive(false);
    }
}
