using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// What the answer boards of the three subjects share: the tapped board's direction trigger on
/// the whiteboard's animation, hiding the question while that animation plays, and the classroom
/// sound chosen from the class grade. Each subject's board says how it reads its answer, which
/// whiteboard puts up the next question, which answer is right and which sound source it uses.
/// </summary>
public abstract class AnswerBoard : Component
{
    /// <summary>Playback speed of the whiteboard's reactions.</summary>
    public const float BoardAnimationSpeed = 3f;

    public Animator? anim;
    public UiText? sumasPizarra;
    public GameObject? clase;
    public AudioSource? musicaClase;
    public AudioClip? musicaTranki;
    public AudioClip? ruido;

    /// <summary>The volume the calm music starts at, and the noise's (none: the noise keeps the source's volume).</summary>
    public float calmVolume = 1f;
    public float? noiseVolume = 0.01f;

    /// <summary>The answer this board is right for, as the board writes it.</summary>
    public abstract string RightAnswer { get; }

    /// <summary>The whiteboard object whose animation reacts to this board.</summary>
    protected abstract Component? Board { get; }

    /// <summary>The next question and its candidates.</summary>
    protected abstract void NextQuestion();

    protected void TakeBoardAnimation()
    {
        anim = Board?.GetComponent<Animator>();
        clase = Engine.Find(ClassroomNames.Classroom);
        if (anim is not null) anim.Speed = BoardAnimationSpeed;
    }

    /// <summary>The text of the board's first child, where the candidate is written.</summary>
    protected string FirstChildText() =>
        GameObject.ChildCount > 0 && GameObject.GetChild(0).GetComponent<UiText>() is { } t ? t.Text : "";

    /// <summary>Fires the trigger named after this board's place; a board with another name fires nothing.</summary>
    public void TriggerClickedBoard()
    {
        var trigger = TriggerFor(GameObject.Name);
        if (trigger is not null) anim?.SetTrigger(trigger);
    }

    public static string? TriggerFor(string boardName) => boardName switch
    {
        ClassroomNames.RightBoard => "right",
        ClassroomNames.LeftBoard => "left",
        ClassroomNames.TopBoard => "top",
        ClassroomNames.BottomBoard => "bottom",
        _ => null,
    };

    public void DisableSumas()
    {
        if (sumasPizarra is null) return;
        sumasPizarra.Enabled = false;
        sumasPizarra.GameObject.SetActive(false);
    }

    /// <summary>The next question, and the question text switched on again (its object stays as the animation has it).</summary>
    public void EnableSumas()
    {
        NextQuestion();
        if (sumasPizarra is not null) sumasPizarra.Enabled = true;
    }

    /// <summary>The classroom sound from the class grade, at this board's volumes (the scene's animations call it).</summary>
    public void CheckMusicGrade() => ClassroomSound.Choose(musicaClase, musicaTranki, ruido, switchesLevelMusic: true, calmVolume, noiseVolume);
}
