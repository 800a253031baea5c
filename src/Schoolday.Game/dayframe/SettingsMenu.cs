using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The settings screen, opened from the main menu and from the pause menu: master volume, music,
/// full screen, text size and pausing when the player looks away. Every change is saved and applied at once; Back or Escape closes it.
/// </summary>
public sealed class SettingsMenu : Component
{
    public const string On = "On", Off = "Off", Normal = "Normal", Large = "Large";
    public UiSlider? volume;
    public UiText? volumeShown;
    public UiButton? music;
    public UiButton? fullScreen;
    public UiButton? textSize;
    public UiButton? pauseWhenAway;
    private AudioSource? _sound;

    public bool IsOpen => GameObject.ActiveSelf;

    protected override void Start()
    {
        _sound = GetComponent<AudioSource>();
        if (volume is not null) volume.ValueChanged += ChangeVolume;
        Refresh();
    }

    protected override void Update()
    {
        // In the pause menu Escape belongs to the pause, which closes this screen first.
        if (Input.GetKeyDown(Key.Escape) && FindObjectOfType<Pause>() is null) Close();
        if (fullScreen is not null) fullScreen.Label = Engine.Screen.FullScreen ? On : Off;
    }

    public void Open()
    {
        GameObject.SetActive(true);
        Refresh();
    }

    public void Close() => GameObject.SetActive(false);

    public void ToggleMusic() { GameSettings.SetMusicOn(Engine, !GameSettings.MusicOn(Engine)); Refresh(); }
    public void ToggleFullScreen() { GameSettings.SetFullScreen(Engine, !Engine.Screen.FullScreen); Refresh(); }
    public void ToggleTextSize() { GameSettings.SetLargeText(Engine, !GameSettings.LargeText(Engine)); Refresh(); }
    public void TogglePauseWhenAway() { GameSettings.SetPauseWhenAway(Engine, !GameSettings.PauseWhenAway(Engine)); Refresh(); }

    private void ChangeVolume(float value)
    {
        GameSettings.SetVolume(Engine, value);
        ShowVolume();
        // A short sound at the new level, so the player hears what was chosen.
        _sound?.PlayOneShot(Sounds.Cling, 0.6f);
    }

    private void Refresh()
    {
        volume?.SetValueWithoutNotify(GameSettings.Volume(Engine));
        ShowVolume();
        if (music is not null) music.Label = GameSettings.MusicOn(Engine) ? On : Off;
        if (fullScreen is not null) fullScreen.Label = Engine.Screen.FullScreen ? On : Off;
        if (textSize is not null) textSize.Label = GameSettings.LargeText(Engine) ? Large : Normal;
        if (pauseWhenAway is not null) pauseWhenAway.Label = GameSettings.PauseWhenAway(Engine) ? On : Off;
    }

    private void ShowVolume()
    {
        if (volumeShown is not null) volumeShown.Text = $"{MathF.Round(GameSettings.Volume(Engine) * 100)}%";
    }
}
