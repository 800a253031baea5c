/*
 * Each test writes a saved career straight into a memory store, loads a scene over it and then
 * saves or leaves. The store can be told to fail its flushes with a given reason, which the notice
 * must repeat to the player. Reading the store afterwards shows what each way out has written.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Career;

/// <summary>What the player sees when saving fails, and which values each way out of a scene may write.</summary>
public sealed class SaveNoticeAndWritersTests
{
    private readonly MemoryKeyValueStore _store = new();
    private readonly TestHost _host;

    public SaveNoticeAndWritersTests() => _host = TestHost.ForGame(_store);

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(11)]
    public void A_failed_save_shows_the_notice_until_a_save_works(int scene)
    {
        SavedCareerAt(scene);
        _host.Load(scene).Frames(2);
        // The panel is still hidden here, so the lookup has to include inactive objects.
        var panel = _host.Engine.FindIncludingInactive("SaveNoticePanel")!;
        Assert.False(panel.ActiveSelf);

        _store.FailFlushesBecause = "the disk is full";
        PlayerPrefsManager.Flush();
        _host.Frames(1);

        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal("Your progress could not be saved: the disk is full", panel.GetComponentInChildren<UiText>()!.Text);

        _store.FailFlushesBecause = null;
        PlayerPrefsManager.Flush();
        _host.Frames(1);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_notice_stays_across_the_scene_change_that_failed_to_save()
    {
        SavedCareerAt(9);
        _host.Load(9).Frames(2);
        _store.FailFlushesBecause = "the save folder cannot be written to";

        // The save fails while scene 9 is being left, and scene 10 must still tell the player.
        _host.Get<LevelManager>().LoadNextLevel();
        _host.Frames(2);

        Assert.Equal(10, _host.Engine.ActiveSceneIndex);
        Assert.True(_host.Object("SaveNoticePanel").ActiveInHierarchy);
    }

    [Fact]
    public void The_pause_menu_in_an_inspection_keeps_the_resume_scene_of_the_week()
    {
        SavedCareerAt(7);
        _host.Load("PositiveInspection").Frames(2);

        _host.Get<Pause>().MainMenu();

        // Leaving an ordinary lesson stores that lesson's own index; an inspection has to keep the
        // 7, so that Continue returns to the week.
        Assert.Equal(7, _store.GetInt("levelUnlocked"));
    }

    [Fact]
    public void The_menus_quit_button_stores_nothing_of_the_career()
    {
        SavedCareerAt(13);
        _host.Load(1).Frames(2);
        // Taken after the menu has run two frames, so that writes made while it starts are not
        // blamed on the button.
        var version = Snapshot();

        _host.Object("QuitButton").GetComponent<UiButton>()!.Click();

        Assert.True(_host.Engine.QuitRequested);
        Assert.Equal(version, Snapshot());
    }

    [Fact]
    public void Quitting_a_lesson_stores_the_day_count_that_Continue_loaded()
    {
        SavedCareerAt(13);
        _host.Load(1).Frames(2);
        // A new engine starts with day 0. Continue has to load the stored 4 first, or Quit would
        // write the 0 over it.
        _host.Get<LevelManager>().LoadCarreer();
        _host.Frames(2);

        _host.Get<LevelManager>().Quit();

        Assert.Equal(13, _host.Engine.ActiveSceneIndex);
        Assert.Equal(4, _store.GetInt("dayOfTheMonth"));
    }

    /// <summary>
    /// Call it before loading a scene, so that the scene starts from these values.
    /// </summary>
    private void SavedCareerAt(int scene)
    {
        _store.SetInt("isGameSaved", 1);
        _store.SetInt("levelUnlocked", scene);
        _store.SetFloat("classGrade", 0.45f);
        _store.SetInt("dayOfTheMonth", 4);
        _store.SetInt("studentsGradesIntLight", PlayerPrefsManager.NewCareerGrades);
        _store.SetInt("studentsFriendsIntLight", PlayerPrefsManager.NewCareerFriends);
    }

    /// <summary>
    /// For dayGrades only the presence of the key is compared, as SavedCareerAt does not write one.
    /// </summary>
    private string Snapshot() => string.Join(",",
        new[] { "isGameSaved", "levelUnlocked", "dayOfTheMonth" }.Select(k => _store.GetInt(k))) + "," + _store.GetFloat("classGrade") + "," + _store.HasKey("dayGrades");
}
