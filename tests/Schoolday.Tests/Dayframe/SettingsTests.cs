using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.Dayframe;

public class SettingsTests
{
    private static AudioSource Music(TestHost host) => host.Object("MusicManager").GetComponent<AudioSource>()!;

    [Fact]
    public void The_settings_reach_every_sound_at_once_and_a_new_run_starts_with_them()
    {
        var store = new MemoryKeyValueStore();
        var host = TestHost.ForGame(store);
        host.Engine.Audio.Keep = true;
        host.Load(1).Frames(2);
        Assert.True(Music(host).IsPlaying);
        Assert.Equal(1f, host.Engine.Audio.MasterVolume); // a store with no volume is not a silent game
        host.Engine.Audio.Drain();

        host.Tap("SettingsButton").Frames(1);
        host.Object("VolumeSlider").GetComponent<UiSlider>()!.Value = 0.5f;
        var sent = host.Engine.Audio.Drain();
        var musicVolume = Assert.Single(sent, c => c.Source == Music(host) && c.Kind == AudioCommandKind.Volume);
        Assert.Equal(0.25f, musicVolume.Volume, 3);
        // The level the player chose is heard at once, at that level.
        Assert.Contains(sent, c => c.Kind == AudioCommandKind.PlayOnce && c.Volume <= 0.5f * 0.6f + 1e-4f);
        Assert.Equal(0.5f, PlayerPrefsManager.GetMasterVolume());

        // Music and sound effects each have their own volume under the master's.
        host.Object("MusicSlider").GetComponent<UiSlider>()!.Value = 0.4f;
        Assert.Equal(0.5f * 0.5f * 0.4f, Assert.Single(host.Engine.Audio.Drain(), c => c.Source == Music(host) && c.Kind == AudioCommandKind.Volume).Volume, 3);
        host.Object("SoundEffectsSlider").GetComponent<UiSlider>()!.Value = 0.2f;
        host.Engine.Audio.Drain();
        // A one-off sound played through the music's source (at its own 0.5) is no music: the effects volume scales it.
        Music(host).PlayOneShot(Sounds.Cling);
        Assert.Equal(0.5f * 0.5f * 0.2f, Assert.Single(host.Engine.Audio.Drain()).Volume, 3);
        host.Tap("TextSizeButton").Tap("FullScreenButton");
        Assert.Equal(ScreenInfo.LargeText, host.Engine.Screen.TextScale);
        Assert.True(host.Engine.Screen.FullScreen);
        Assert.Equal("Large", host.Object("TextSizeButton").GetComponent<UiButton>()!.Label);

        host.Press(Key.Escape);
        Assert.False(host.Object("SettingsMenu").ActiveSelf);

        var next = TestHost.ForGame(store);
        Assert.Equal(0.5f, next.Engine.Audio.MasterVolume);
        Assert.Equal(0.4f, next.Engine.Audio.MusicVolume);
        Assert.Equal(0.2f, next.Engine.Audio.EffectsVolume);
        Assert.Equal(ScreenInfo.LargeText, next.Engine.Screen.TextScale);
        Assert.True(next.Engine.Screen.FullScreen);
    }

    [Fact]
    public void In_a_lesson_the_settings_open_over_the_pause_menu_and_Escape_goes_back_to_it()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        host.Press(Key.Escape).Tap("SettingsButton").Frames(1);
        Assert.True(host.Object("SettingsMenu").ActiveInHierarchy);
        // The settings page covers the pause menu: the keyboard reaches only its own controls.
        Assert.All(host.Engine.Focus.Targets(), t => Assert.Equal("SettingsMenu", t.Target.GameObject.Parent!.Name));

        host.Press(Key.Escape);
        Assert.False(host.Object("SettingsMenu").ActiveSelf);
        Assert.True(host.Object("PauseMenu").ActiveSelf);
        Assert.True(Pause.paused);
        host.Press(Key.Escape);
        Assert.False(Pause.paused);
    }

    [Fact]
    public void A_new_percentage_is_one_row_of_the_table_and_the_screen_makes_room_for_it()
    {
        // The kind of row a music or sound-effects volume will be.
        var musicVolume = new Setting("music_volume", SettingKind.Percent, Default: 0.8f, Min: 0f, Max: 1f) { Label = "Music volume" };
        var shown = new[] { GameSettings.MasterVolume, musicVolume, GameSettings.PauseWhenAway, GameSettings.FullScreen, GameSettings.TextSize };
        SettingsMenu? menu = null;
        var host = TestScenes.Play(scene =>
        {
            TestScenes.AddCamera(scene);
            menu = SettingsScreen.Build(scene, SceneParts.Canvas(scene, "Canvas").GameObject, shown);
        });
        menu!.Open();
        host.Frames(1);

        Assert.Equal("80%", host.Object("MusicVolumeShown").GetComponent<UiText>()!.Text);
        host.Object("MusicVolumeSlider").GetComponent<UiSlider>()!.Value = 0.456f;
        Assert.Equal(0.46f, host.Store.GetFloat("music_volume"));
        Assert.Equal("46%", host.Object("MusicVolumeShown").GetComponent<UiText>()!.Text);

        // Every row is reached by the keyboard, top to bottom, and no two rows' controls overlap.
        var controls = new[] { "VolumeSlider", "MusicVolumeSlider", "PauseIfAwayButton", "FullScreenButton", "TextSizeButton", "BackButton" };
        Assert.Equal(controls, host.Engine.Focus.Targets().Select(t => t.Target.GameObject.Name));
        var boxes = controls.Select(name => host.Object(name).GetComponent<UiElement>()!.WorldRect).ToList();
        for (var i = 1; i < boxes.Count; i++) Assert.True(boxes[i - 1].Y >= boxes[i].Y + boxes[i].Height, $"{controls[i - 1]} overlaps {controls[i]}");
    }

    [Fact]
    public void Every_setting_on_the_screen_has_its_row_and_shows_its_saved_value()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("text_size", 1);
        store.SetFloat("master_volume", 0.3f);
        var host = TestHost.ForGame(store);
        host.Load(1).Frames(2).Tap("SettingsButton").Frames(1);

        Assert.Equal(new[] { "VolumeLabel", "MusicLabel", "SoundEffectsLabel", "FullScreenLabel", "TextSizeLabel", "PauseIfAwayLabel" },
            host.Object("SettingsMenu").Children.Select(c => c.Name).Where(n => n.EndsWith("Label", StringComparison.Ordinal)));
        Assert.Equal("30%", host.Object("VolumeShown").GetComponent<UiText>()!.Text);
        Assert.Equal("100%", host.Object("MusicShown").GetComponent<UiText>()!.Text);
        Assert.Equal(new[] { "On", "Off", "Large" }, new[] { "PauseIfAwayButton", "FullScreenButton", "TextSizeButton" }.Select(n => host.Object(n).GetComponent<UiButton>()!.Label));
        // With a sound device the volumes show, and the notice that there is none does not.
        Assert.False(host.Object("NoSoundDevice").ActiveSelf);
        Assert.True(host.Object("SoundEffectsSlider").ActiveSelf);
    }

    [Fact]
    public void With_no_sound_device_the_screen_says_so_where_the_volumes_are_and_the_rest_still_works()
    {
        var host = TestHost.ForGame();
        host.Engine.Audio.NoDevice = true;
        host.Load(1).Frames(2).Tap("SettingsButton").Frames(1);

        var notice = host.Object("NoSoundDevice");
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal("No sound device found", notice.GetComponent<UiText>()!.Text);
        foreach (var gone in new[] { "VolumeSlider", "MusicSlider", "SoundEffectsSlider", "VolumeLabel", "MusicShown" })
            Assert.False(host.Object(gone).ActiveInHierarchy, gone);
        // The notice stands between the rows it replaces, clear of the first row left.
        var y = notice.GetComponent<UiText>()!.WorldRect.Center.Y;
        Assert.InRange(y, host.Object("SoundEffectsLabel").GetComponent<UiText>()!.WorldRect.Center.Y, host.Object("VolumeLabel").GetComponent<UiText>()!.WorldRect.Center.Y);
        Assert.Equal(new[] { "FullScreenButton", "TextSizeButton", "PauseIfAwayButton", "BackButton" },
            host.Engine.Focus.Targets().Select(t => t.Target.GameObject.Name));
    }

    [Theory]
    // the old switch saved (null: none), the music volume saved (null: none), the music volume after the start
    [InlineData(0, null, 0f)]
    [InlineData(1, null, 1f)]
    [InlineData(0, 0.7f, 0.7f)]
    [InlineData(null, null, 1f)]
    public void A_save_with_the_old_music_switch_gets_a_music_volume_once_and_the_switch_goes(int? musicOn, float? musicVolume, float expected)
    {
        var store = new MemoryKeyValueStore();
        if (musicOn is { } on) store.SetInt(GameSettings.OldMusicSwitchKey, on);
        if (musicVolume is { } v) store.SetFloat("music_volume", v);

        var host = TestHost.ForGame(store);
        Assert.Equal(expected, host.Engine.Audio.MusicVolume);
        Assert.False(store.HasKey(GameSettings.OldMusicSwitchKey));
        Assert.Equal(musicOn is not null || musicVolume is not null, store.HasKey("music_volume"));
        Assert.Empty(host.Log.Errors);

        // The player turns the music up afterwards: the next start keeps that, the old switch is not read again.
        GameSettings.Change(host.Engine, GameSettings.MusicVolume, 0.5f);
        Assert.Equal(0.5f, TestHost.ForGame(store).Engine.Audio.MusicVolume);
    }
}
