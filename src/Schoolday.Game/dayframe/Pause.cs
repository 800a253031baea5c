using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The pause state and the pause menu: the back key stops the game's time and shows the menu.
/// Over a day panel the back key only opens and closes the menu: the panel's stop is lifted by
/// the panel's own tap alone, so the period never starts behind a panel still on the screen.
/// When the player looks away (the window loses the focus or is minimised) the menu opens as the
/// back key opens it, unless the setting says not to, and the music is quiet until the player
/// resumes; looking back changes nothing, so nothing goes on unseen.
/// </summary>
public sealed class Pause : Component
{
    public const string LeavingNote = "The lesson starts again when you continue; what you changed is kept";

    /// <summary>The pause menu's line on leaving, naming the period the player is in.</summary>
    public static string LeavingNoteFor(PeriodKind? kind) => kind switch
    {
        PeriodKind.Homework => "The homework starts again when you continue; what you changed is kept",
        PeriodKind.Playground => "Playground duty starts again when you continue; what you changed is kept",
        PeriodKind.HideAndSeek => "Hide and seek starts again when you continue; what you changed is kept",
        _ => LeavingNote,
    };

    /// <summary>While true the game's time stands still.</summary>
    public static bool paused { get => RunState.Current.Dayframe.paused; set => RunState.Current.Dayframe.paused = value; }

    public GameObject? pauseMenu;
    public GameObject? classRoom;
    public LevelManager? levelManager;
    public SettingsMenu? settings;
    private bool _hushed;
    /// <summary>The menu's line on what leaving does, shown in a period, where leaving keeps what it changed.</summary>
    public GameObject? leavingNote;

    protected override void Start()
    {
        levelManager = FindObjectOfType<LevelManager>();
        pauseMenu?.SetActive(false);
        classRoom = Engine.Find(ClassroomNames.Classroom);
        leavingNote?.SetActive(levelManager is { IsPeriod: true });
        if (leavingNote?.GetComponent<UiText>() is { } note) note.Text = LeavingNoteFor(WeekPlan.Current.Named(Engine.ActiveSceneName)?.Kind);
    }

    protected override void Update()
    {
        var held = PanelHoldsTheGame();
        var escape = Input.GetKeyDown(Key.Escape);
        // Escape on the settings screen goes back to the pause menu first.
        if (escape && settings is { IsOpen: true })
        {
            settings.Close();
            escape = false;
        }
        if (escape && held) pauseMenu?.SetActive(!pauseMenu.ActiveSelf);
        else if (escape)
        {
            // The menu follows the time: a Resume let go of in this same frame has already lifted
            // the pause while its menu is still up, and flipping the menu apart from the time
            // would stop the game with no menu to resume it.
            paused = !paused;
            pauseMenu?.SetActive(paused);
        }
        else if (Input.LookedAway && GameSettings.PauseWhenAway.Read(Engine.Store) == 1 && pauseMenu is { ActiveSelf: false })
        {
            paused = true;
            pauseMenu.SetActive(true);
            Hush(true);
        }
        if (held) paused = true;
        if (paused) Time.TimeScale = 0f;
        else
        {
            pauseMenu?.SetActive(false);
            settings?.Close();
            Time.TimeScale = 1f;
        }
        if (_hushed && pauseMenu is not { ActiveSelf: true }) Hush(false);
    }

    protected override void OnDestroy() => Hush(false);

    private void Hush(bool quiet)
    {
        _hushed = quiet;
        Engine.Audio.MusicHushed = quiet;
    }

    public void Resume()
    {
        if (PanelHoldsTheGame()) pauseMenu?.SetActive(false);
        else paused = false;
    }

    private bool PanelHoldsTheGame() => Engine.FindObjectOfType<IHoldsTheGame, bool>(true, static (panel, held) => panel.HoldsTheGame == held) is not null;

    /// <summary>
    /// Saves the career at this scene and goes to the main menu. The pause is lifted on the way:
    /// the menu has no pause of its own, and it should not open with the game's time stopped.
    /// </summary>
    public void MainMenu()
    {
        var level = levelManager ?? FindObjectOfType<LevelManager>();
        if (level is { IsPeriod: true }) level.KeepThePeriodSoFar();
        else
        {
            // Replies and board answers can take the class grade past 0..1 within a lesson; only a
            // clamped grade is ever stored, as at every other scene change.
            LevelManager.ClampClassGrade();
            PlayerPrefsManager._SaveEverything();
        }
        PlayerPrefsManager.Flush();
        paused = false;
        Time.TimeScale = 1f;
        Engine.LoadScene(WeekCycle.MainMenu);
    }

    public void Quit() => (levelManager ?? FindObjectOfType<LevelManager>())?.Quit();

    /// <summary>Flips the time scale directly; true when the game was running before (now stopped).</summary>
    public bool togglePause()
    {
        var wasRunning = Time.TimeScale != 0f;
        Time.TimeScale = wasRunning ? 0f : 1f;
        return wasRunning;
    }
}
