using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The lesson clock. Its animation decides when the lesson ends: at set points it rings the
/// bell, has the teacher say goodbye, darkens the screen and asks for the next scene.
/// </summary>
public sealed class reloj : Component
{
    public const string Goodbye = "adios amigos";

    public LevelManager? levelManager;
    public AudioSource? _audioSource;
    public AudioClip? alarma;
    public AudioClip? sonidoActual;
    public BocatasTeacher? bocatasTeacher;
    public Canvas? canvasFadeOutPanel;
    public AudioSource? audioReloj;

    protected override void Start()
    {
        levelManager = FindObjectOfType<LevelManager>();
        if (FindObjectOfType<Classroom>() is not null) _audioSource = Engine.Find(ClassroomNames.Classroom)?.GetComponent<AudioSource>();
        bocatasTeacher = FindObjectOfType<BocatasTeacher>();
        if (Engine.Find(DayframeNames.FadeOutPanel) is { } fade && fade.Parent?.GetComponent<Canvas>() is { } canvas)
        {
            canvasFadeOutPanel = canvas;
            canvas.GameObject.SetActive(false);
        }
        audioReloj = GetComponent<AudioSource>();
    }

    public void StartFadeOutLevel()
    {
        if (canvasFadeOutPanel is null) return;
        canvasFadeOutPanel.GameObject.SetActive(true);
        audioReloj?.PlayOneShot(alarma);
    }

    public void PlayBell() => _audioSource?.PlayOneShot(alarma);

    public void TeacherFinishesLesson() => bocatasTeacher?.TeacherSays(Goodbye);

    /// <summary>Ends the lesson once the bell has rung out; what happens while it rings counts from a clamped grade.</summary>
    public void loadLevelFromClip()
    {
        LevelManager.ClampClassGrade();
        Invoke(nameof(LoadNextLevel), alarma?.Length ?? 0f);
    }

    /// <summary>The scene change, whose first step clamps the class grade.</summary>
    public void LoadNextLevel() => levelManager?.LoadNextLevel();

    /// <summary>The inspection lesson's clock: the verdict of the inspection, given at the bell, which then stands.</summary>
    public void callDetermineLessonsResults() => FindObjectOfType<Inspection>()?.DetermineLessonsResults();
}
