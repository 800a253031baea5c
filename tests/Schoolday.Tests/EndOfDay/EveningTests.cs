using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.EndOfDay;

public class EveningTests
{
    [Theory]
    // friendships by slot, packed grades: best friend, worst friend, cleverest, worst student
    [InlineData(new[] { 0.3f, 0.8f, 0.8f, 0.1f, 0.5f, 0.1f }, 1555555, "Mateo", "Hugo", "Lucia", "Lucia")]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f }, 1290905, "Lucia", "Lucia", "Mateo", "Sofia")]
    [InlineData(new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.9f }, 1000009, "Diego", "Lucia", "Diego", "Lucia")]
    public void The_best_and_the_worst_are_the_highest_and_lowest_values_with_ties_to_the_lowest_slot(
        float[] friendships, int packedGrades, string bestFriend, string worstFriend, string cleverest, string worstStudent)
    {
        var host = EveningHost.Career();
        for (var slot = 1; slot <= 6; slot++) PlayerPrefsManager._SetStudentFriend(slot, friendships[slot - 1]);
        host.Store.SetInt("studentsGradesIntLight", packedGrades);
        var teacher = host.Evening().Teacher();
        Assert.Equal((bestFriend, worstFriend, cleverest, worstStudent),
            (teacher.FindBestFriend(), teacher.FindWorstFriend(), teacher.FindCleverest(), teacher.FindWorstStudent()));
    }

    [Fact]
    public void With_no_friendship_written_per_student_the_best_and_worst_friend_come_from_the_lessons_packed_values()
    {
        var host = EveningHost.Career();
        host.Store.SetInt("studentsFriendsIntLight", 1357924);
        var teacher = host.Evening().Teacher();
        Assert.Equal(("Hugo", "Carmen"), (teacher.FindBestFriend(), teacher.FindWorstFriend()));
    }

    [Fact]
    public void Each_line_about_a_student_is_the_name_then_an_entry_of_the_pool_of_its_theme()
    {
        var teacher = EveningHost.Career().Evening().Teacher();
        teacher.bestKidTxtsGrade = new() { " grade!" };
        teacher.bestKidTxtsFriend = new() { " friend!" };
        teacher.worstKidTxtsGrade = new() { " low grade." };
        teacher.worstKidTxtsFriend = new() { " cross." };
        for (var k = 0; k < 20; k++)
        {
            teacher.PrepareBestSpeech();
            teacher.PrepareWorstSpeech();
            Assert.Equal(teacher.bestKid + (teacher.bestTheme == "grade" ? " grade!" : " friend!"), teacher.bestKidText);
            Assert.Equal(teacher.worstKid + (teacher.worstTheme == "grade" ? " low grade." : " cross."), teacher.worstKidText);
        }
        // The pools of the game follow a name as they stand.
        foreach (var entry in EveningSpeech.BestByGrade.Concat(EveningSpeech.BestByFriendship).Concat(EveningSpeech.WorstByGrade).Concat(EveningSpeech.WorstByFriendship))
            Assert.Matches(@"^ [a-z].*[.!?]$", entry);
    }

    [Fact]
    public void The_speech_runs_its_four_lines_once_waits_under_the_pause_and_then_night_falls()
    {
        var host = EveningHost.Career().Evening();
        var teacher = host.Teacher();
        host.Until(() => teacher.IsSpeechRunning, maxSeconds: 5);
        Assert.Equal(teacher.tutorialText, host.Saying());
        host.Seconds(teacher.timeBetweenSpeechs + 0.1f);
        Assert.Equal(teacher.bestKidText, host.Saying());

        teacher.TeacherStartsSpeaking();
        host.Frames(2);
        Assert.Equal(teacher.bestKidText, host.Saying());

        host.Press(Key.Escape).Seconds(30);
        Assert.Equal(teacher.bestKidText, host.Saying());
        Assert.False(host.Object(EndOfDayNames.NightPanel).ActiveSelf);

        host.Press(Key.Escape).Seconds(teacher.timeBetweenSpeechs);
        Assert.Equal(teacher.worstKidText, host.Saying());
        host.Tap(EndOfDayNames.TapArea);
        Assert.Equal(teacher.byeText, host.Saying());
        host.UntilCalendarIsUp();
        Assert.True(host.Object(EndOfDayNames.NightPanel).ActiveSelf);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_day_moves_on_five_seconds_after_daybreak_with_one_day_more_on_the_record()
    {
        var host = EveningHost.Career(storedDays: 3).Evening(11).UntilCalendarIsUp().PutCalendarAway();
        host.Seconds(4.9f);
        Assert.Equal(11, host.Engine.ActiveSceneIndex);
        host.Seconds(0.2f);
        Assert.Equal(12, host.Engine.ActiveSceneIndex);
        Assert.Equal(4, host.Store.GetInt("dayOfTheMonth"));
        Assert.Equal(4, PlayerPrefsManager.GetDayGradesList().Count);
        Assert.Equal(4, PlayerPrefsManager.GetDayGradesListString().Count);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Daybreak_under_the_pause_menu_waits_for_the_player_to_resume()
    {
        var host = EveningHost.Career().Evening().UntilCalendarIsUp().PutCalendarAway();
        host.Press(Key.Escape).Seconds(20);
        Assert.Equal(6, host.Engine.ActiveSceneIndex);
        host.Press(Key.Escape).Seconds(5.1f);
        Assert.Equal(7, host.Engine.ActiveSceneIndex);
    }

    [Fact]
    public void A_click_on_the_pause_menu_leaves_the_calendar_on_the_wall()
    {
        var host = EveningHost.Career().Evening().UntilCalendarIsUp();
        host.Press(Key.Escape).Tap("ResumeButton").Seconds(3);
        Assert.False(host.Get<Days>().animCalendar!.Enabled);
        Assert.True(host.Object(EndOfDayNames.CalendarHint).ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_inspection_check_runs_whether_or_not_the_calendar_was_tapped(bool tapped)
    {
        var host = EveningHost.Career(storedDays: 5, earlierGrade: 0.95f, classGrade: 0.95f).Evening();
        if (tapped) host.UntilCalendarIsUp().PutCalendarAway().Seconds(5.1f);
        else host.Get<LevelManager>().LoadNextLevel();
        host.Frames(1);
        Assert.Equal("PositiveInspection", host.Engine.ActiveSceneName);
        Assert.Equal(6, host.Store.GetInt("dayOfTheMonth"));
    }

    [Fact]
    public void A_long_career_shows_its_latest_days_with_their_numbers_and_the_average_of_all()
    {
        // 199 days at G, then today at A: the last cell is today, the average stays low.
        var host = EveningHost.Career(storedDays: 199, earlierGrade: 0f, classGrade: 0.8f).Evening();
        var days = host.Get<Days>();
        host.UntilCalendarIsUp();
        Assert.Equal(200, Days.dayGrades!.Count);
        Assert.Equal(Enumerable.Range(191, 10).Select(d => $"Day {d}"), days.dayNumbersOnCalendar.Select(t => t.Text));
        Assert.Equal("A", days.lettersOnCalendar[^1].Text);
        Assert.Equal("G", days.lettersOnCalendar[0].Text);
        Assert.Equal(0.8f / 200, days.averageGradesOfTheMonth, 4);
        Assert.Equal("G", days.averageGrade!.Text);
        Assert.Equal("The last 10 of your 200 days", days.daysShownText!.Text);
    }
}
