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

        host.Tap("MusicButton");
        Assert.Equal(0f, Assert.Single(host.Engine.Audio.Drain(), c => c.Source == Music(host)).Volume);
        // A one-off sound played through the music's source is no music: only the master volume scales it.
        Music(host).PlayOneShot(Sounds.Cling);
        Assert.Equal(0.25f, Assert.Single(host.Engine.Audio.Drain()).Volume, 3);
        host.Tap("TextSizeButton").Tap("FullScreenButton");
        Assert.Equal(ScreenInfo.LargeText, host.Engine.Screen.TextScale);
        Assert.True(host.Engine.Screen.FullScreen);
        Assert.Equal("Large", host.Object("TextSizeButton").GetComponent<UiButton>()!.Label);

        host.Press(Key.Escape);
        Assert.False(host.Object("SettingsMenu").ActiveSelf);

        var next = TestHost.ForGame(store);
        Assert.Equal(0.5f, next.Engine.Audio.MasterVolume);
        Assert.False(next.Engine.Audio.MusicOn);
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
        var shown = new[] { GameSettings.MasterVolume, musicVolume, GameSettings.Music, GameSettings.FullScreen, GameSettings.TextSize };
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
        var controls = new[] { "VolumeSlider", "MusicVolumeSlider", "MusicButton", "FullScreenButton", "TextSizeButton", "BackButton" };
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

        Assert.Equal(new[] { "VolumeLabel", "MusicLabel", "FullScreenLabel", "TextSizeLabel" },
            host.Object("SettingsMenu").Children.Select(c => c.Name).Where(n => n.EndsWith("Label", StringComparison.Ordinal)));
        Assert.Equal("30%", host.Object("VolumeShown").GetComponent<UiText>()!.Text);
        Assert.Equal(new[] { "On", "Off", "Large" }, new[] { "MusicButton", "FullScreenButton", "TextSizeButton" }.Select(n => host.Object(n).GetComponent<UiButton>()!.Label));
    }
}
