using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The settings screen, opened from the main menu and from the pause menu: a row for each setting
/// of <see cref="GameSettings"/> that has a label. Every change is saved and applied at once; Back
/// or Escape closes it.
/// </summary>
public sealed class SettingsMenu : Component
{
    private readonly List<(Setting Setting, UiSlider? Slider, UiText? Shown, UiButton? Button)> _rows = new();
    private AudioSource? _sound;
    private GameObject? _noSoundNotice;
    private readonly List<GameObject> _soundRows = new();

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>A percentage's row: the slider and the text that shows its value.</summary>
    public void AddSlider(Setting setting, UiSlider slider, UiText shown)
    {
        _rows.Add((setting, slider, shown, null));
        slider.ValueChanged += value => Slide(setting, shown, value);
    }

    /// <summary>A switch's row: the button that flips it and names the choice.</summary>
    public void AddSwitch(Setting setting, UiButton button)
    {
        _rows.Add((setting, null, null, button));
        button.Clicked += () => Flip(setting);
    }

    /// <summary>The notice shown in place of the volumes' rows when there is no sound device.</summary>
    public void AddNoSoundNotice(GameObject notice, IEnumerable<GameObject> soundRows)
    {
        _noSoundNotice = notice;
        _soundRows.AddRange(soundRows);
    }

    protected override void Start()
    {
        _sound = GetComponent<AudioSource>();
        Refresh();
    }

    protected override void Update()
    {
        // In the pause menu Escape belongs to the pause, which closes this screen first.
        if (Input.GetKeyDown(Key.Escape) && FindObjectOfType<Pause>() is null) Close();
        // A setting the game can change by itself (F11 switches the screen) shows what it is now.
        foreach (var (setting, _, _, button) in _rows)
            if (setting.Live is not null && button is not null) button.Label = setting.ChoiceFor(setting.Current(Engine));
    }

    public void Open()
    {
        GameObject.SetActive(true);
        Refresh();
    }

    public void Close() => GameObject.SetActive(false);

    private void Flip(Setting setting)
    {
        GameSettings.Change(Engine, setting, setting.Current(Engine) == 1 ? 0 : 1);
        Refresh();
    }

    private void Slide(Setting setting, UiText shown, float value)
    {
        GameSettings.Change(Engine, setting, (float)Math.Round(Math.Clamp(value, 0f, 1f), 2));
        Show(setting, shown);
        // A short sound at the new level, so the player hears what was chosen.
        _sound?.PlayOneShot(Sounds.Cling, 0.6f);
    }

    private void Refresh()
    {
        var silent = Engine.Audio.NoDevice;
        _noSoundNotice?.SetActive(silent);
        foreach (var row in _soundRows) row.SetActive(!silent);
        foreach (var (setting, slider, shown, button) in _rows)
        {
            slider?.SetValueWithoutNotify(setting.Current(Engine));
            if (shown is not null) Show(setting, shown);
            if (button is not null) button.Label = setting.ChoiceFor(setting.Current(Engine));
        }
    }

    private void Show(Setting setting, UiText shown) => shown.Text = $"{MathF.Round(setting.Current(Engine) * 100)}%";
}
