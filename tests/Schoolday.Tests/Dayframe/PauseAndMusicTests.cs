/*
 * Checks that the pause flag, the pause menu and the engine's time scale move together, what
 * leaving through the menu stores, and which tune plays. Most tests begin with Period, which loads
 * a scene of a new career and taps its day panel away, and then act by key, by tap or by looking
 * away from the window. Pause.paused is static and can also be set from outside the menu, so the
 * tests compare it with the menu's visibility and the time scale.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Dayframe;

public class PauseAndMusicTests
{
    private readonly TestHost _host = TestHost.ForGame();

    /// <summary>Monday's playground: a period that goes on until the teacher has handled its incidents.</summary>
    private const int Yard = 9;

    /// <summary>A period under way: loaded, and its day panel tapped away.</summary>
    private TestHost Period(int buildIndex = Yard, float classGrade = 0.2f)
    {
        _host.WithNewCareer(classGrade).Load(buildIndex).Frames(2);
        // Lessons stop on this panel and the playground has none, so the tap is conditional. The
        // 1.1 seconds after it let the period get under way.
        if (_host.Engine.Find("DayPanel") is not null) _host.Tap("DayPanel").Seconds(1.1f);
        return _host;
    }

    [Fact]
    public void The_back_key_stops_time_with_the_menu_and_starts_it_again()
    {
        Period();
        var menu = _host.Object("PauseMenu");
        _host.Press(Key.Escape);
        AssertStopped(menu, true);
        _host.Press(Key.Escape);
        AssertStopped(menu, false);

        _host.Press(Key.Escape).Tap("ResumeButton");
        AssertStopped(menu, false);
    }

    /// <summary>The time stands still exactly while the pause menu is up.</summary>
    private void AssertStopped(GameObject menu, bool stopped)
    {
        // Checking all three together catches a menu that is up while time runs, or time that
        // stands still with nothing on screen to start it again.
        Assert.Equal(stopped, Pause.paused);
        Assert.Equal(stopped, menu.ActiveSelf);
        Assert.Equal(stopped ? 0f : 1f, _host.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_back_key_in_the_frame_that_resumes_opens_the_menu_again_with_the_time_stopped()
    {
        // A quick player (or a busy machine bunching events) can let go of Resume and press Escape
        // within one frame: the menu and the stopped time must still go together.
        Period();
        var menu = _host.Object("PauseMenu");
        _host.Press(Key.Escape);
        // Taken while the menu is up, so that it is the button's place on the screen during the
        // pause.
        var resume = _host.Object("ResumeButton").GetComponent<UiElement>()!.WorldRect.Center;
        var input = _host.Engine.Input;
        // The raw input is used because Press and Tap run frames of their own; here the release
        // and the Escape key must fall into the same frame.
        input.PressPrimary(_host.ToScreen(resume));
        _host.Frames(1);
        input.ReleasePrimary(_host.ToScreen(resume));
        input.PressKey(Key.Escape);
        _host.Frames(1);
        input.ReleaseKey(Key.Escape);
        _host.Frames(2);

        AssertStopped(menu, true);
        // One more Escape must close the menu, which shows that flag and menu did not end up one
        // step apart.
        _host.Press(Key.Escape);
        AssertStopped(menu, false);
    }

    [Fact]
    public void While_time_stands_still_the_period_does_not_end()
    {
        Period(WeekCycle.First);
        // Longer than a whole lesson, so the scene would have changed had time been running.
        _host.Press(Key.Escape).Seconds(DayframeAnimations.LessonSeconds + 10);
        Assert.Equal(WeekCycle.First, _host.Engine.ActiveSceneIndex);
        // One second less than a lesson is enough, because 1.1 seconds had already passed in
        // Period: 1.1 - 1 leaves it 0.1 past the end.
        _host.Press(Key.Escape).Seconds(DayframeAnimations.LessonSeconds - 1);
        Assert.Equal(WeekCycle.First + 1, _host.Engine.ActiveSceneIndex);
    }

    [Fact]
    public void With_no_panel_up_the_back_key_lifts_a_pause_set_elsewhere_and_keeps_the_menu_hidden()
    {
        Period();
        // Sets the flag without the menu, as a panel other than the pause menu could. Escape then
        // has to lift this pause and not open the menu over it.
        Pause.paused = true;
        _host.Frames(1);
        _host.Press(Key.Escape);
        Assert.False(Pause.paused);
        Assert.False(_host.Object("PauseMenu").ActiveSelf);
        Assert.Equal(1f, _host.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_menu_button_saves_this_scene_as_the_resume_scene()
    {
        Period(Yard, 0.45f);
        _host.Press(Key.Escape).Tap("MainMenuButton").Frames(1);
        Assert.Equal(1, _host.Engine.ActiveSceneIndex);
        // The resume scene is the period that was left, not the one after it, so the player takes
        // it up again from its start.
        Assert.Equal(Yard, _host.Store.GetInt("levelUnlocked"));
        Assert.Equal(0.45f, _host.Store.GetFloat("classGrade"));
        // Time has to run again on leaving, or the main menu would inherit the stopped clock.
        Assert.Equal(1f, _host.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_menu_button_stores_the_class_grade_clamped()
    {
        Period(Yard, 0.45f);
        // The running grade may go over 1 during a period; leaving by the menu cuts it to 1 before
        // storing, as LoadNextLevel does.
        BoardsAns.nuevaNotaClase = 1.3f;
        _host.Get<Pause>().MainMenu();
        Assert.Equal(1f, _host.Store.GetFloat("classGrade"));
    }

    [Fact]
    public void Toggling_the_pause_flips_time_directly()
    {
        Period();
        var pause = _host.Get<Pause>();
        // The return value is the new state: true once time has been stopped, false once it runs
        // again.
        Assert.True(pause.togglePause());
        Assert.Equal(0f, _host.Engine.Time.TimeScale);
        Assert.False(pause.togglePause());
        Assert.False(Pause.paused);
    }

    [Theory]
    [InlineData(0.6f, "lenta")]
    [InlineData(0.5f, "movida")]
    public void The_main_menu_plays_the_tune_of_the_class_grade(float grade, string tune)
    {
        // The tune turns somewhere between the two grades, with 0.5 itself still on the "movida"
        // side.
        Period(Yard, grade);
        _host.Get<Pause>().MainMenu();
        _host.Frames(2);
        var music = _host.Get<MusicManagerTeach>();
        Assert.Equal(tune, music.musica!.Clip!.Name);
        Assert.True(music.musica.IsPlaying);
    }

    [Theory]
    [InlineData(0.6f, "lenta")]
    [InlineData(0.5f, "movida")]
    public void A_run_started_at_a_period_plays_the_tune_the_main_menu_would_have(float grade, string tune)
    {
        // The main menu is never loaded here, so the period has to bring a music manager that
        // picks the tune by itself.
        Period(Yard, grade);
        var music = _host.Get<MusicManagerTeach>();
        Assert.Equal(tune, music.musica!.Clip!.Name);
        Assert.True(music.musica.IsPlaying);
    }

    [Fact]
    public void One_music_manager_plays_however_often_its_scenes_load_and_the_tune_does_not_restart()
    {
        // Set before the first load, so that the commands of the whole run are still there when
        // Drain collects them.
        _host.Engine.Audio.Keep = true;
        _host.Load(1).Frames(2);
        // Goes to the yard and back three times; each load could bring another manager or start
        // the tune again.
        for (var i = 0; i < 3; i++) _host.Load(Yard).Frames(2).Load(1).Frames(2);
        Assert.Single(_host.Engine.FindObjectsOfType<MusicManagerTeach>());
        // Counts every Play command since the start, so a restart of the same tune would show even
        // though only one manager is left.
        var plays = _host.Engine.Audio.Drain().Count(c => c.Kind == AudioCommandKind.Play);
        Assert.Equal(1, plays);
    }

    [Fact]
    public void Quit_from_the_pause_menu_ends_the_game_through_the_level_manager()
    {
        Period();
        _host.Press(Key.Escape).Tap("QuitButton");
        Assert.True(_host.Engine.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Looking_away_pauses_a_period_with_its_menu_unless_the_setting_is_off(bool pauseWhenAway)
    {
        Period();
        // Changed after the period has started, so the setting has to take effect without a new
        // scene.
        GameSettings.Change(_host.Engine, GameSettings.PauseWhenAway, pauseWhenAway ? 1 : 0);
        _host.Engine.Input.LookAway();
        _host.Frames(2);
        Assert.Equal(pauseWhenAway, Pause.paused);
        Assert.Equal(pauseWhenAway, _host.Object("PauseMenu").ActiveSelf);
        // With the setting off, looking away must leave all three alone: no pause, no menu, and
        // music that goes on.
        Assert.Equal(pauseWhenAway, _host.Engine.Audio.MusicHushed);
    }

    [Fact]
    public void Looking_away_leaves_an_open_pause_menu_open_and_the_music_comes_back_in_the_main_menu()
    {
        Period();
        _host.Press(Key.Escape);
        _host.Engine.Input.LookAway();
        _host.Frames(2);
        Assert.True(_host.Object("PauseMenu").ActiveSelf);
        // The player had already paused, so looking away changes nothing and the music is not
        // hushed.
        Assert.False(_host.Engine.Audio.MusicHushed);

        _host.Press(Key.Escape);
        // The menu is closed by now, so this time looking away itself makes the pause and hushes
        // the music.
        _host.Engine.Input.LookAway();
        _host.Frames(2);
        Assert.True(_host.Engine.Audio.MusicHushed);
        _host.Tap("MainMenuButton").Frames(2);
        Assert.Equal(1, _host.Engine.ActiveSceneIndex);
        // The hush belongs to that pause and must end with it, or the main menu would stay silent.
        Assert.False(_host.Engine.Audio.MusicHushed);
    }
}
