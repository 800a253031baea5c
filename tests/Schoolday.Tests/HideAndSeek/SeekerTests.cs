/*
 * Plays the hide-and-seek scene through HideAndSeekHost and checks the timing of a round, its two
 * outcomes, and how tries add up to a match. A test typically builds a host, places the teacher by
 * taps or helpers, moves scene time on with At or UntilTryEnds, and then reads the scene's
 * objects. The hidden and caught counts are static fields of FuncionesStatics, so they outlast a
 * scene reload and are shared by hosts. Where the teacher must be caught, FirstVisit first finds
 * the seeker's opening place under the same seed. The last test goes through the main menu
 * instead.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.HideAndSeek;

public class SeekerTests
{
    [Fact]
    public void The_seeker_counts_down_then_visits_free_places_three_times_and_ends_at_the_second_pupil()
    {
        var hs = new HideAndSeekHost();
        var round = hs.Positions.numerosLibres;
        Assert.Equal(4, round.Count);
        // Both sides are sorted because only the set of places is fixed, not the order of the
        // visits. The match also proves that the pupils cover three of the six places, numbered 0
        // to 5.
        Assert.Equal(Enumerable.Range(0, 6).Except(hs.Pupils).OrderBy(n => n), round.Take(3).OrderBy(n => n));
        Assert.Equal(hs.Pupils[1], round[3]);

        // The bubble drops by one each second from 5, so 0.5 s reads 5, 4.5 s reads 1 and 5.5 s
        // reads 0.
        Assert.Equal("5", hs.At(0.5f).Hunter.bocataHunterText!.Text);
        // The teacher has to be hidden before the walk begins, or a catch could end the try before
        // the last visit.
        hs.HideBehindPupil();
        Assert.Equal("1", hs.At(4.5f).Hunter.bocataHunterText!.Text);
        Assert.Equal("0", hs.At(5.5f).Hunter.bocataHunterText!.Text);
        hs.At(6.1f);
        Assert.False(hs.Hunter.bocataHunter!.ActiveSelf);

        var visits = new List<int>();
        // The samples are 12 seconds apart, each taken 0.1 s after a walk is due to start at 5,
        // 17, 29 and 41 s.
        foreach (var at in new[] { 5.1f, 17.1f, 29.1f, 41.1f })
        {
            hs.At(at);
            visits.Add(hs.Hunter.Heading);
        }
        Assert.All(visits.Take(3), v => Assert.Contains(v, round.Take(3)));
        Assert.Equal(hs.Pupils[1], visits[3]);

        var end = hs.UntilTryEnds();
        // WalkingSpeed is added to a time here, so it acts as the seconds a walk takes, not as a
        // speed. The try ends on arrival from the walk begun at 41 s, or up to 0.6 s sooner.
        Assert.InRange(end, 41f + HideAndSeekScene.WalkingSpeed - 0.6f, 41f + HideAndSeekScene.WalkingSpeed + 0.1f);
        Assert.Equal(Hunter.Hidden, hs.Text(HideAndSeekNames.GotchaText));
        Assert.Equal(1, FuncionesStatics.teacherHiddenHideAndSeek);
        hs.Host.Frames(2);
        Assert.Equal("<color=blue>1 hidden</color>-<color=red>0 caught</color>", hs.Text(HideAndSeekNames.TriesLeft));
        Assert.Empty(hs.Host.Log.Errors);
    }

    [Fact]
    public void A_caught_try_shows_gotcha_stops_everything_and_reloads_for_the_next_try_without_the_day_panel()
    {
        // The seed must be the same in both hosts: the visiting order depends on it, and the
        // hiding place is only the first one visited under that order.
        var first = HideAndSeekHost.FirstVisit(seed: 3);
        var hs = new HideAndSeekHost(seed: 3).HideWhereSheLooksFirst(first);
        var end = hs.UntilTryEnds();
        Assert.InRange(end, 5f, 5f + HideAndSeekScene.WalkingSpeed + 0.1f);
        var outcome = hs.Host.Object(HideAndSeekNames.GotchaText).GetComponent<UiText>()!;
        Assert.Equal(Hunter.Caught, outcome.Text);
        Assert.Equal(1f, outcome.Color.A);
        Assert.Equal(1, FuncionesStatics.teacherCaughtHideAndSeek);
        Assert.Equal(0, hs.Engine.Tweens.RunningCount);

        hs.Host.Frames(2);
        Assert.Equal("<color=blue>0 hidden</color>-<color=red>1 caught</color>", hs.Text(HideAndSeekNames.TriesLeft));
        // An outcome object is drawn by a sprite or by a canvas, so the layer is read from
        // whichever it has; an object with neither fails the test.
        Assert.All(hs.Hunter.gotcha.Take(2), o =>
            Assert.Equal(HideAndSeekNames.GotchaButtonLayer, o.GetComponent<SpriteRenderer>()?.SortingLayer ?? o.GetComponent<Canvas>()!.SortingLayer));

        // The outcome in front takes the taps: the teacher stays put.
        var caughtAt = hs.TeacherAt;
        hs.Tap(hs.Free.First(n => n != first)).Host.Frames(5);
        Assert.Equal(caughtAt, hs.TeacherAt);
        Assert.Equal(first, FuncionesStatics.teacherHiddenPosition);

        // A reload brings back a scene of the same name, so the name can't show that it happened.
        // The identity of the Positions object can: it is unchanged just before ReloadAfter and
        // new just after.
        var oldGroup = hs.Positions;
        hs.At(end + Hunter.ReloadAfter - 0.1f);
        Assert.Same(oldGroup, hs.Positions);
        hs.At(end + Hunter.ReloadAfter + 0.1f);
        Assert.NotSame(oldGroup, hs.Positions);
        Assert.Equal(HideAndSeekHost.SceneName, hs.Engine.ActiveSceneName);
        // The search covers inactive objects too, so a panel that exists but is hidden would also
        // fail here.
        Assert.Null(hs.Engine.FindIncludingInactive("DayPanel"));
        Assert.StartsWith("Try 2", hs.Text("TryLabel"));
        Assert.Equal("<color=blue>0 hidden</color>-<color=red>1 caught</color>", hs.Text(HideAndSeekNames.TriesLeft));
    }

    [Fact]
    public void A_teacher_caught_on_her_way_stops_where_she_is()
    {
        var first = HideAndSeekHost.FirstVisit(seed: 5);
        var hs = new HideAndSeekHost(seed: 5);
        // She starts somewhere other than the seeker's first place, so that she is still walking
        // when the two meet.
        var start = hs.Free.First(n => n != first);
        hs.At(3.2f).Tap(start);
        // She sets off for the place the seeker is heading to and walks into her there.
        hs.At(5.5f).Tap(first);
        hs.UntilTryEnds();
        Assert.Equal(Hunter.Caught, hs.Text(HideAndSeekNames.GotchaText));
        var stoppedAt = hs.TeacherAt;
        // Being away from the spot shows she was stopped before arriving, and the exact comparison
        // a second later shows that no movement is left over.
        Assert.NotEqual(hs.Place(first).Spot, stoppedAt);
        hs.Host.Seconds(1f);
        Assert.Equal(stoppedAt, hs.TeacherAt);
    }

    [Fact]
    public void Reaching_the_teacher_and_a_pupil_in_the_same_step_ends_the_try_once()
    {
        var hs = new HideAndSeekHost();
        // Behind the second pupil, where the last visit goes: the seeker reaches both at once.
        hs.At(3.2f).Tap(hs.Free[0]).Tap(hs.Pupils[1]);
        hs.UntilTryEnds();
        hs.Host.Frames(3);
        // The sum is checked, not one counter, because either outcome is acceptable as long as the
        // try is counted once. The three extra frames give a second count time to appear.
        Assert.Equal(1, FuncionesStatics.teacherHiddenHideAndSeek + FuncionesStatics.teacherCaughtHideAndSeek);
    }

    /// <summary>
    /// A match is decided when the side winning this try already had one. From 1-1, a hidden try
    /// makes 2-1 and lifts the grade from 0.2 to 0.3, while a caught one lowers it to 0.1;
    /// undecided rows stay at 0.2.
    /// </summary>
    public static TheoryData<int, int, bool, bool, float> MatchTable => new()
    {
        // hidden and caught before the try, the try's outcome (true: hidden), whether the match is decided, class grade after
        { 0, 0, true, false, 0.2f },
        { 0, 1, true, false, 0.2f },
        { 1, 0, true, true, 0.3f },
        { 1, 1, true, true, 0.3f },
        { 0, 0, false, false, 0.2f },
        { 1, 0, false, false, 0.2f },
        { 0, 1, false, true, 0.1f },
        { 1, 1, false, true, 0.1f },
    };

    [Theory]
    [MemberData(nameof(MatchTable))]
    public void The_first_side_to_two_tries_wins_the_match_and_moves_the_class_grade(int hidden, int caught, bool teacherHides, bool decided, float grade)
    {
        // The scouting run comes before the host under test is built, because that host takes the
        // starting counts and the counters are static. The -1 is not used when the teacher hides.
        var first = teacherHides ? -1 : HideAndSeekHost.FirstVisit(seed: 2);
        var hs = new HideAndSeekHost(seed: 2, hidden, caught);
        if (teacherHides) hs.HideBehindPupil();
        else hs.HideWhereSheLooksFirst(first);
        var end = hs.UntilTryEnds();
        var index = hs.Engine.ActiveSceneIndex;

        hs.At(end + Hunter.NextSceneAfter + 0.1f);
        Assert.Equal(decided ? index + 1 : index, hs.Engine.ActiveSceneIndex);
        if (decided)
        {
            // A decided match clears both counters, so the next match starts from 0-0. The grade
            // is then read from the saved preferences, whereas the undecided branch below reads
            // the working value.
            Assert.Equal((0, 0), (FuncionesStatics.teacherHiddenHideAndSeek, FuncionesStatics.teacherCaughtHideAndSeek));
            Assert.Equal(grade, PlayerPrefsManager.GetClassGrade(), 4);
            return;
        }
        hs.At(end + Hunter.ReloadAfter + 0.1f);
        Assert.Equal(index, hs.Engine.ActiveSceneIndex);
        // The scene index is the same before and after a reload, so a Hunter whose try has not
        // ended is what shows that a new try is running.
        Assert.False(hs.Hunter.TryEnded);
        var expected = teacherHides ? (hidden + 1, caught) : (hidden, caught + 1);
        Assert.Equal(expected, (FuncionesStatics.teacherHiddenHideAndSeek, FuncionesStatics.teacherCaughtHideAndSeek));
        Assert.Equal(grade, BoardsAns.nuevaNotaClase, 4);
    }

    [Fact]
    public void A_won_match_raises_the_class_grade_past_one_until_the_scene_change_clamps_it()
    {
        // With one hidden try already counted, this second one wins the match and adds 0.1 to
        // 0.95. The working grade holds 1.05, and only the value saved at the scene change is held
        // to 1.
        var hs = new HideAndSeekHost(hidden: 1, classGrade: 0.95f).HideBehindPupil();
        var end = hs.UntilTryEnds();
        hs.Host.Frames(2);
        Assert.Equal(1.05f, BoardsAns.nuevaNotaClase, 4);
        hs.At(end + Hunter.NextSceneAfter + 0.1f);
        Assert.Equal(1f, PlayerPrefsManager.GetClassGrade());
    }

    [Fact]
    public void A_new_career_forgets_an_unfinished_match_and_continuing_keeps_it()
    {
        var host = TestHost.ForGame().WithNewCareer();
        PlayerPrefsManager._SetLevelUnlocked(10);
        host.Load("MainMenu").Frames(1);

        // Continuing is tried first because it must leave the counts at 1-1; starting a new career
        // then has something to clear.
        FuncionesStatics.teacherHiddenHideAndSeek = 1;
        FuncionesStatics.teacherCaughtHideAndSeek = 1;
        host.Get<LevelManager>().LoadCarreer();
        host.Frames(1);
        Assert.Equal((1, 1), (FuncionesStatics.teacherHiddenHideAndSeek, FuncionesStatics.teacherCaughtHideAndSeek));

        host.Get<LevelManager>().StartCareer();
        host.Frames(1);
        Assert.Equal((0, 0), (FuncionesStatics.teacherHiddenHideAndSeek, FuncionesStatics.teacherCaughtHideAndSeek));
    }
}
