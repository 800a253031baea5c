using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The player's settings: master volume, music on or off, full screen, text size. They live in
/// the store beside the career (the volume under the career record's own key), are written and
/// flushed the moment they change, and are handed at once to the platform's audio and screen,
/// which every sound and every text obeys.
/// </summary>
public static class GameSettings
{
    public const string MusicKey = "music_on";
    public const string FullScreenKey = "full_screen";
    public const string TextSizeKey = "text_size";
    public const string PauseWhenAwayKey = "pause_when_away";

    /// <summary>Takes the stored settings into the engine at the start of a run.</summary>
    public static void Apply(GameEngine engine)
    {
        engine.Screen.FullScreen = FullScreen(engine);
        ApplySoundAndText(engine);
    }

    /// <summary>The master volume; a store that never held one plays at full volume rather than silent.</summary>
    public static float Volume(GameEngine engine)
    {
        if (!engine.Store.HasKey(PlayerPrefsManager.VolumeKey)) return 1f;
        var v = engine.Store.GetFloat(PlayerPrefsManager.VolumeKey);
        return float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 1f;
    }

    public static bool MusicOn(GameEngine engine) => !engine.Store.HasKey(MusicKey) || engine.Store.GetInt(MusicKey) != 0;
    public static bool FullScreen(GameEngine engine) => engine.Store.GetInt(FullScreenKey) == 1;
    public static bool LargeText(GameEngine engine) => engine.Store.GetInt(TextSizeKey) == 1;

    /// <summary>Whether a period pauses when the window loses the player's attention; on unless turned off.</summary>
    public static bool PauseWhenAway(GameEngine engine) => !engine.Store.HasKey(PauseWhenAwayKey) || engine.Store.GetInt(PauseWhenAwayKey) != 0;
    public static void SetPauseWhenAway(GameEngine engine, bool on) => SetFlag(engine, PauseWhenAwayKey, on);

    public static void SetVolume(GameEngine engine, float volume)
    {
        PlayerPrefsManager.SetMasterVolume((float)Math.Round(Math.Clamp(volume, 0f, 1f), 2));
        Saved(engine);
    }

    public static void SetMusicOn(GameEngine engine, bool on) => SetFlag(engine, MusicKey, on);
    public static void SetFullScreen(GameEngine engine, bool on)
    {
        engine.Screen.FullScreen = on;
        SetFlag(engine, FullScreenKey, on);
    }
    public static void SetLargeText(GameEngine engine, bool on) => SetFlag(engine, TextSizeKey, on);

    private static void SetFlag(GameEngine engine, string key, bool on)
    {
        engine.Store.SetInt(key, on ? 1 : 0);
        Saved(engine);
    }

    /// <summary>Flushes and applies what sound and text obey; full screen is left as it is (the full-screen key may have changed it since the start).</summary>
    private static void Saved(GameEngine engine)
    {
        engine.Store.Flush();
        ApplySoundAndText(engine);
    }

    private static void ApplySoundAndText(GameEngine engine)
    {
        engine.Audio.MasterVolume = Volume(engine);
        engine.Audio.MusicOn = MusicOn(engine);
        engine.Screen.TextScale = LargeText(engine) ? ScreenInfo.LargeText : 1f;
    }
}
