using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Receives the whiteboard animation's events on the whiteboard object and passes them to the
/// answer boards, whose operations they name: the question is hidden at the start of a right
/// answer's reaction and the next one put up at its end. One board is told, since every board
/// hides the same question and asks the same whiteboard for the next; telling all four would
/// put up four questions in a row. Also plays the reaction sounds.
/// </summary>
public sealed class WhiteboardEvents : Component
{
    public AnswerBoard? board;
    public AudioSource? sound;
    public AudioClip? rightClip;
    public AudioClip? wrongClip;

    protected override void Start()
    {
        board = GameObject.GetComponentInChildren<AnswerBoard>(includeInactive: true) ?? FindObjectOfType<AnswerBoard>();
        sound = GetComponent<AudioSource>();
    }

    public void principioAnimacionCorrecta()
    {
        if (board is BoardsAns maths) maths.principioAnimacionCorrecta();
        else board?.DisableSumas();
    }

    public void finalAnimacionCorrecta()
    {
        if (board is BoardsAns maths) maths.finalAnimacionCorrecta();
        else board?.EnableSumas();
    }

    public void DisableSumas() => board?.DisableSumas();

    public void EnableSumas() => board?.EnableSumas();

    public void PlayRightSound() => sound?.PlayOneShot(rightClip);

    public void PlayWrongSound() => sound?.PlayOneShot(wrongClip);
}
