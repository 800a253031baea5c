/*
 * Plays careers through a TestHost and checks which scene follows which and what is stored on the
 * way. A test loads a scene by build index, lets frames run, acts by tap, key or a direct call on
 * LevelManager, and then reads the engine's active scene and the host's store. Scene 0 is the
 * opening, 1 the main menu, 2 to 26 the week, and 27 to 30 the inspections and verdicts. The
 * running class grade, the calendar and the pause are static members, so tests that change them do
 * so after loading a scene.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Career;

public class SceneSequenceTests
{
    private readonly TestHost _host = TestHost.ForGame();

    /// <summary>
    /// Looked up at each use and not kept in a field, since the tests go on using it after the
    /// scene has changed.
    /// </summary>
    private LevelManager Level => _host.Get<LevelManager>();

    /// <summary>A saved career at the given scene, loaded and started.</summary>
    private TestHost At(int buildIndex, float classGrade = 0.2f) => _host.WithNewCareer(classGrade).Load(buildIndex).Frames(2);

    [Fact]
    public void The_build_order_has_unique_names_and_the_fragments_each_period_needs()
    {
        var names = WeekPlan.Scenes.Select(s => s.Name).ToList();
        // Scenes are also found by name, as the inspection test does with IndexOf, so a repeated
        // name would make that lookup ambiguous.
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal(new[] { "PositiveInspection", "NegativeInspection", "Win", "Lose" }, names.Skip(27));
        // A day takes five scenes, four periods and an evening, and the first starts at 2: 2 to 5
        // are periods and 6 is the evening, then 11, and so on to 26.
        Assert.Equal(new[] { 6, 11, 16, 21, 26 }, WeekPlan.Standard.EndsOfDay);
        Assert.Equal(26, WeekCycle.Last);
        // The position follows from day and period, both counted from 0: 2 + 5 × day + period. So
        // 5 is the last period of the first day, 25 the last of the fifth (2 + 20 + 3), and 17 the
        // first of the fourth (2 + 15).
        Assert.StartsWith("clase maths", names[2]);
        Assert.StartsWith("Homework", names[5]);
        Assert.StartsWith("HideAndSeek", names[25]);
        Assert.StartsWith("clase foreign", names[17]);
    }

    [Fact]
    public void The_opening_moves_on_to_the_main_menu_after_five_seconds()
    {
        _host.Load(0).Seconds(4.9f);
        Assert.Equal(0, _host.Engine.ActiveSceneIndex);
        // Brings the total to 5.1 seconds, just past the change, while the 4.9 before it were just
        // short.
        _host.Seconds(0.2f);
        Assert.Equal(1, _host.Engine.ActiveSceneIndex);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("key")]
    public void A_tap_or_a_key_skips_the_opening_once(string how)
    {
        _host.Load(0).Seconds(1f);
        if (how == "tap") _host.TapWorld(System.Numerics.Vector2.Zero);
        else _host.Press(Key.Space);
        _host.Frames(2);
        Assert.Equal(1, _host.Engine.ActiveSceneIndex);
        // The opening's own timer does not load the menu a second time.
        var menu = _host.Engine.ActiveScene;
        // One second has passed before the skip, so five more carry the clock beyond the point
        // where the opening would have moved on by itself.
        _host.Seconds(5f);
        // Compares the scene object, because a second load of the menu would still show index 1.
        Assert.Same(menu, _host.Engine.ActiveScene);
    }

    [Fact]
    public void A_new_career_with_nothing_saved_starts_at_once_with_the_default_record()
    {
        // The button is followed by no confirming tap: with nothing saved there is no question to
        // answer.
        _host.Load(1).Frames(2).Tap("NewCareerButton").Frames(1);
        Assert.Equal(2, _host.Engine.ActiveSceneIndex);
        var s = _host.Store;
        Assert.Equal(0.2f, s.GetFloat("classGrade"));
        Assert.Equal(2, s.GetInt("levelUnlocked"));
        Assert.Equal(0, s.GetInt("dayOfTheMonth"));
        Assert.Equal(1, s.GetInt("isGameSaved"));
        Assert.Equal(1555679, s.GetInt("studentsGradesIntLight"));
        Assert.Equal(1975321, s.GetInt("studentsFriendsIntLight"));
    }

    [Fact]
    public void A_new_career_over_a_saved_one_asks_first()
    {
        At(14, 0.7f);
        _host.Load(1).Frames(2).Tap("NewCareerButton");
        Assert.True(_host.Object("SureMenu").ActiveSelf);
        // The old career has to survive while the question is still open, not only after it is
        // cancelled.
        Assert.Equal(0.7f, _host.Store.GetFloat("classGrade"));
        _host.Tap("CancelButton");
        Assert.False(_host.Object("SureMenu").ActiveSelf);
        Assert.Equal(1, _host.Engine.ActiveSceneIndex);

        _host.Tap("NewCareerButton").Tap("ConfirmButton").Frames(1);
        Assert.Equal(2, _host.Engine.ActiveSceneIndex);
        Assert.Equal(0.2f, _host.Store.GetFloat("classGrade"));
        Assert.Equal(2, _host.Store.GetInt("levelUnlocked"));
    }

    [Fact]
    public void By_keyboard_the_question_opens_on_keeping_the_career_so_a_second_Enter_or_Escape_keeps_it()
    {
        At(14, 0.7f);
        _host.Load(1).Frames(2);
        // Evaluated at each call, and null when nothing has the focus, so it can be compared with
        // a name at any moment.
        string? Ringed() => _host.Engine.Focus.Current?.Target.GameObject.Name;
        // Both answers run on one host: each leaves the career and the menu as they were, so the
        // second round starts from the same state.
        foreach (var answer in new[] { Key.Enter, Key.Escape })
        {
            // Stops after eight tabs, so a button that cannot be reached fails the assertion below
            // instead of looping without end.
            for (var i = 0; i < 8 && Ringed() != "NewCareerButton"; i++) _host.Press(Key.Tab);
            _host.Press(Key.Enter).Frames(2);
            Assert.True(_host.Object("SureMenu").ActiveSelf);
            // The focus opening on Cancel is what makes a second Enter harmless; with Confirm
            // focused it would start a new career.
            Assert.Equal("CancelButton", Ringed());

            _host.Press(answer).Frames(2);
            Assert.False(_host.Object("SureMenu").ActiveSelf);
            Assert.Equal(1, _host.Engine.ActiveSceneIndex);
            Assert.Equal(0.7f, _host.Store.GetFloat("classGrade"));
        }
    }

    /// <summary>
    /// From 25 the next is the last evening, 26; from 26 the cycle starts over at 2 and not at the
    /// inspection that follows in build order.
    /// </summary>
    [Theory]
    [InlineData(25, 26, 26)]
    [InlineData(26, 2, 2)]
    [InlineData(9, 10, 10)]
    public void The_week_cycle_goes_on_in_build_order_and_starts_over(int from, int loads, int resume)
    {
        At(from);
        Level.LoadNextLevel();
        // The new scene is looked at only after a frame has run, while the store is already
        // written when LoadNextLevel returns, as the clamping test below relies on.
        _host.Frames(1);
        Assert.Equal(loads, _host.Engine.ActiveSceneIndex);
        Assert.Equal(resume, _host.Store.GetInt("levelUnlocked"));
    }

    [Theory]
    [InlineData(1.3f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void The_class_grade_is_stored_clamped(float grade, float stored)
    {
        At(9);
        // Set after the scene is loaded, so this is the grade LoadNextLevel finds: 1.3 is stored
        // as 1 and -0.2 as 0.
        BoardsAns.nuevaNotaClase = grade;
        Level.LoadNextLevel();
        Assert.Equal(stored, _host.Store.GetFloat("classGrade"));
    }

    [Fact]
    public void A_due_inspection_replaces_the_next_day_but_the_resume_scene_is_still_the_next_one()
    {
        At(6);
        // Set by hand, because one evening at a grade of 0.2 would not call an inspection.
        _host.Get<Days>().isPositiveInspectionDue = true;
        Level.LoadNextLevel();
        _host.Frames(1);
        Assert.Equal("PositiveInspection", _host.Engine.ActiveSceneName);
        // The resume scene stays inside the week: 7 is the first period of the next day, whereas
        // the inspection itself lies past 26.
        Assert.Equal(7, _host.Store.GetInt("levelUnlocked"));
    }

    /// <summary>
    /// The two inspections are not symmetrical: the positive one can only be won and the negative
    /// one only lost. The other result sends the career back to the first period.
    /// </summary>
    [Theory]
    [InlineData("PositiveInspection", 0.9f, "Win")]
    [InlineData("PositiveInspection", 0.1f, "clase maths Friday")]
    [InlineData("NegativeInspection", 0.9f, "clase maths Friday")]
    [InlineData("NegativeInspection", 0.1f, "Lose")]
    public void An_inspection_ends_in_its_verdict_and_resumes_in_the_week_cycle(string inspection, float grade, string next)
    {
        At(_host.Engine.Scenes.IndexOf(inspection), grade);
        Level.LoadNextLevel();
        _host.Frames(1);
        Assert.Equal(next, _host.Engine.ActiveSceneName);
        // Holds for all four rows, so even a career that ends in Win or Lose has 2 as its resume
        // scene.
        Assert.Equal(2, _host.Store.GetInt("levelUnlocked"));
    }

    [Fact]
    public void Loading_by_name_clamps_the_class_grade_without_storing_it()
    {
        At(9, 0.4f);
        BoardsAns.nuevaNotaClase = 1.4f;
        Level.LoadLevel("Win");
        // The running grade is cut to 1 in memory, while the store keeps the 0.4 the career was
        // set up with; only the moves that save the career write it.
        Assert.Equal(1f, BoardsAns.nuevaNotaClase);
        Assert.Equal(0.4f, _host.Store.GetFloat("classGrade"));
    }

    [Fact]
    public void Continue_resumes_the_saved_scene_and_the_opening_when_nothing_is_saved()
    {
        _host.Load(1).Frames(2);
        // Called directly, as the button cannot be pressed without a saved career.
        Level.LoadCarreer();
        _host.Frames(1);
        Assert.Equal(0, _host.Engine.ActiveSceneIndex);

        At(9);
        // Leaving through the pause menu is what stores scene 9 for the button to resume.
        _host.Get<Pause>().MainMenu();
        _host.Frames(2);
        Assert.Equal(1, _host.Engine.ActiveSceneIndex);
        Assert.Equal(9, _host.Store.GetInt("levelUnlocked"));
        _host.Tap("ContinueButton").Frames(1);
        Assert.Equal(9, _host.Engine.ActiveSceneIndex);
    }

    [Fact]
    public void Continue_is_offered_only_while_a_career_can_go_on()
    {
        _host.Load(1).Frames(2);
        var button = _host.Object("ContinueButton").GetComponent<UiButton>()!;
        Assert.False(button.Interactable);
        Assert.Equal(ContinueOffer.NothingSaved, _host.Object("ContinueNote").GetComponent<UiText>()!.Text);
        // Tapping a button that is not interactable must do nothing, so the menu is still there
        // two frames later.
        _host.Tap("ContinueButton").Frames(2);
        Assert.Equal(1, _host.Engine.ActiveSceneIndex);
        // The keyboard must not reach the disabled button either, so it may not be among the focus
        // targets.
        Assert.DoesNotContain(_host.Engine.Focus.Targets(), t => t.Target == button);

        At(9);
        _host.Get<Pause>().MainMenu();
        _host.Frames(2);
        Assert.True(_host.Object("ContinueButton").GetComponent<UiButton>()!.Interactable);

        // A career won (or lost) is over.
        Level.LoadLevel("Win");
        _host.Frames(2);
        // Written after the win has run its frames, so the menu meets a career that has days
        // counted and is nevertheless over.
        _host.Store.SetInt("dayOfTheMonth", 12);
        Level.LoadLevelInt(WeekCycle.MainMenu);
        _host.Frames(2);
        Assert.False(_host.Object("ContinueButton").GetComponent<UiButton>()!.Interactable);
        Assert.Equal(ContinueOffer.CareerOver, _host.Object("ContinueNote").GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void Quitting_at_the_end_of_a_day_does_not_count_that_day_twice()
    {
        At(5);
        Level.LoadNextLevel();
        _host.Frames(3);
        Assert.Equal(6, _host.Engine.ActiveSceneIndex);
        // The evening has counted the day in memory only; the stored count is still 0 when the
        // player quits.
        Assert.Equal(1, Calendar.dayOfTheMonth);
        Level.Quit();
        Assert.True(_host.Engine.QuitRequested);
        // Quitting in an evening leaves the day out of the store. Had 1 been stored, the evening
        // entered again below would have made it 2.
        Assert.Equal(0, _host.Store.GetInt("dayOfTheMonth"));
        Assert.Empty(PlayerPrefsManager.GetDayGradesList());

        // Continuing in a new run of the game enters that end of day again and records it once.
        var again = TestHost.ForGame(_host.Store).Load(1).Frames(2);
        again.Get<LevelManager>().LoadCarreer();
        again.Frames(3);
        Assert.Equal(6, again.Engine.ActiveSceneIndex);
        // Leaving the evening for the next scene is the step that stores the day, once in the
        // count and once in the list of grades.
        again.Get<LevelManager>().LoadNextLevel();
        Assert.Equal(1, again.Store.GetInt("dayOfTheMonth"));
        Assert.Single(PlayerPrefsManager.GetDayGradesList());
    }

    [Fact]
    public void Quitting_during_a_period_stores_the_day_count_and_the_calendar()
    {
        At(9);
        // Count, grades and letters are given the same length, as they describe the same three
        // days.
        Calendar.dayOfTheMonth = 3;
        Days.gradesOnCalendar = new List<float> { 0.2f, 0.3f, 0.4f };
        Days.dayGrades = new List<string> { "E", "D", "C" };
        Level.Quit();
        Assert.Equal(3, _host.Store.GetInt("dayOfTheMonth"));
        // Unlike in an evening, no day is half counted here, so Quit stores the count and the
        // calendar as they stand.
        Assert.Equal(new[] { "E", "D", "C" }, PlayerPrefsManager.GetDayGradesListString());
    }

    [Fact]
    public void A_whole_week_passes_scene_by_scene_and_the_calendar_grows_one_day_per_evening()
    {
        At(2);
        var seen = new List<int>();
        // A hide-and-seek period loads itself again for each try of its match: one period all the same.
        _host.Engine.SceneLoaded += s => { if (seen.Count == 0 || seen[^1] != s.BuildIndex) seen.Add(s.BuildIndex); };
        // A lesson stands still on its day panel until the panel is tapped; the playground goes on until its incidents are handled.
        _host.Until(() =>
        {
            // This condition runs again and again while time passes, so it acts as the player as
            // well as telling when to stop.
            if (Pause.paused && _host.Engine.Find("DayPanel") is not null) _host.Tap("DayPanel");
            if (_host.Engine.Find("OptionA") is { } option) _host.Tap(option);
            // An evening waits with its calendar up until the player puts it away.
            if (_host.Engine.FindObjectOfType<EveningCalendar>() is { IsUp: true }) _host.Tap(EndOfDayNames.TapArea);
            // Scene 2 was entered before the handler was attached, so the record runs from 3 to 26
            // and then 2 again: 24 + 1 = 25 scenes.
            return seen.Count == 25;
        }, maxSeconds: 2000);
        Assert.Equal(Enumerable.Range(3, 24).Append(2), seen);
        // Five evenings, at 6, 11, 16, 21 and 26, add one day each.
        Assert.Equal(5, _host.Store.GetInt("dayOfTheMonth"));
        Assert.Equal(5, PlayerPrefsManager.GetDayGradesList().Count);
        Assert.Empty(_host.Log.Errors);
    }
}
