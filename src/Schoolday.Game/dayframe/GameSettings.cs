using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The player's settings, one row each. They live in the store beside the career, are written and
/// flushed the moment they change, and are handed at once to the platform's audio and screen,
/// which every sound and every text obeys. The settings screen shows the rows that have a label,
/// in this order; a loaded save is mended from their ranges and defaults.
/// </summary>
public static class GameSettings
{
    public const string On = "On", Off = "Off", Normal = "Normal", Large = "Large";

#pragma warning disable format
    // A store that never held a volume plays at full volume rather than silent.
    public static readonly Setting MasterVolume = new("master_volume", SettingKind.Percent, Default: 1f, Min: 0f, Max: 1f)
    {
        Label = "Volume", RangeError = "Master volume out of range", Sound = true,
        Apply = (engine, v) => engine.Audio.MasterVolume = v,
    };
    public static readonly Setting MusicVolume = new("music_volume", SettingKind.Percent, Default: 1f, Min: 0f, Max: 1f)
    {
        Label = "Music", Sound = true,
        Apply = (engine, v) => engine.Audio.MusicVolume = v,
    };
    public static readonly Setting EffectsVolume = new("effects_volume", SettingKind.Percent, Default: 1f, Min: 0f, Max: 1f)
    {
        Label = "Sound effects", Sound = true,
        Apply = (engine, v) => engine.Audio.EffectsVolume = v,
    };
    public static readonly Setting FullScreen = new("full_screen", SettingKind.Switch, Default: 0, Min: 0, Max: 1)
    {
        Label = "Full screen", Choices = [Off, On],
        Apply = (engine, v) => engine.Screen.FullScreen = v == 1,
        Live = engine => engine.Screen.FullScreen ? 1 : 0,
    };
    public static readonly Setting TextSize = new("text_size", SettingKind.Switch, Default: 0, Min: 0, Max: 1)
    {
        Label = "Text size", Choices = [Normal, Large],
        Apply = (engine, v) => engine.Screen.TextScale = v == 1 ? ScreenInfo.LargeText : 1f,
    };
    // Read by the pause when the window loses the player's attention.
    public static readonly Setting PauseWhenAway = new("pause_when_away", SettingKind.Switch, Default: 1, Min: 0, Max: 1)
    {
        Label = "Pause if away", Choices = [Off, On],
    };
    // Kept for the career record; nothing plays by it yet.
    public static readonly Setting Difficulty = new("difficulty", SettingKind.Number, Default: 1f, Min: 1f, Max: 3f)
    {
        RangeError = "Difficulty out of range",
    };
#pragma warning restore format

    /// <summary>Every setting, in the order of the settings screen.</summary>
    public static readonly IReadOnlyList<Setting> All = [MasterVolume, MusicVolume, EffectsVolume, FullScreen, TextSize, PauseWhenAway, Difficulty];

    /// <summary>The settings the settings screen shows.</summary>
    public static IEnumerable<Setting> OnScreen => All.Where(s => s.Label is not null);

    /// <summary>The music's old on/off switch, which the music volume replaced (off is 0%, on is 100%).</summary>
    public const string OldMusicSwitchKey = "music_on";

    /// <summary>Takes the stored settings into the engine at the start of a run.</summary>
    public static void Apply(GameEngine engine)
    {
        MigrateMusicSwitch(engine.Store, engine.Log);
        foreach (var setting in All) setting.Apply?.Invoke(engine, setting.Read(engine.Store));
    }

    /// <summary>
    /// A save from before the music volume holds the music's switch instead: its choice becomes
    /// the volume (off 0%, on 100%) and the switch goes, so this happens once. A save that already
    /// has a music volume keeps it, and the stray switch goes.
    /// </summary>
    public static void MigrateMusicSwitch(IKeyValueStore store, GameLog log)
    {
        if (!store.HasKey(OldMusicSwitchKey)) return;
        if (!store.HasKey(MusicVolume.Key))
        {
            var on = store.GetInt(OldMusicSwitchKey, 1) != 0;
            store.SetFloat(MusicVolume.Key, on ? 1f : 0f);
            log.Info($"settings: the music's old switch ({(on ? On : Off)}) is now a music volume of {(on ? 100 : 0)}%");
        }
        store.DeleteKey(OldMusicSwitchKey);
    }

    /// <summary>The player's change: stored, flushed and obeyed at once; a value outside the range changes nothing.</summary>
    public static void Change(GameEngine engine, Setting setting, float value)
    {
        if (!setting.TrySet(engine.Store, engine.Log, value)) return;
        engine.Store.Flush();
        setting.Apply?.Invoke(engine, value);
    }
}
