/*
 * Runs the positive and negative inspection scenes in a test host and checks the target grade, the
 * inspector's remarks and the verdict. Each test builds a career with EveningHost, loads a scene
 * and plays two frames before it reads any component, so saved values must be in place before
 * Load. Taps, keys or direct calls then drive the scene.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.EndOfDay;

public class InspectionTests
{
    /// <summary>
    /// The six digits after the leading 1 are tenths, one per student: 1555555 means grades of 0.5
    /// and 1777777 friendships of 0.7, so the target is (0.5 + 0.7) / 2 = 0.6. The second row still
    /// expects 0.6 although its packed friendships say 0.1, because saved per-student values win.
    /// The last row gives (0.9 + 0) / 2 = 0.45.
    /// </summary>
    [Theory]
    // packed grades, packed friendships, per-student friendship of every slot (none: never saved), target
    [InlineData(1555555, 1777777, 0.7f, 0.6f)]
    [InlineData(1555555, 1111111, 0.7f, 0.6f)]
    [InlineData(1555555, 1777777, -1f, 0.6f)]
    [InlineData(1999999, 1000000, -1f, 0.45f)]
    public void The_target_is_the_mean_of_the_class_grades_and_friendships_the_lessons_friendships_standing_in_for_unsaved_ones(
        int packedGrades, int packedFriends, float perStudentFriend, float target)
    {
        var host = EveningHost.Career();
        host.Store.SetInt("studentsGradesIntLight", packedGrades);
        host.Store.SetInt("studentsFriendsIntLight", packedFriends);
        // A negative value writes nothing and leaves the slots unsaved, while 0 would be written
        // as a real friendship.
        if (perStudentFriend >= 0)
            for (var slot = 1; slot <= 6; slot++) PlayerPrefsManager._SetStudentFriend(slot, perStudentFriend);
        host.Load(CareerNames.NegativeInspection).Frames(2);
        Assert.Equal(target, host.Get<Inspection>().borderLineFloat, 4);
    }

    [Fact]
    public void The_inspector_says_his_remarks_in_the_order_shuffled_at_the_start_and_then_again()
    {
        var host = EveningHost.Career().Load(CareerNames.PositiveInspection).Frames(2);
        var inspector = host.Get<Inspector>();
        var shuffled = inspector.inspectorComments.ToList();
        Assert.True(shuffled.Count >= 8);
        Assert.Equal(InspectorRemarks.All.OrderBy(r => r), shuffled.OrderBy(r => r));
        // The sorted lists already match, so no remark is lost or doubled; this needs a draw that
        // differs from the listed order.
        Assert.NotEqual(InspectorRemarks.All, shuffled);

        var said = new List<string>();
        // Two calls past the end show the wrap: with 8 remarks, calls 9 and 10 repeat the first
        // two.
        for (var k = 0; k < shuffled.Count + 2; k++)
        {
            inspector.ActivarBocataYCambiandoFrase();
            said.Add(inspector.textoEnBocata!.Text);
        }
        Assert.Equal(shuffled.Concat(shuffled.Take(2)), said);
        Assert.True(inspector.bocata!.ActiveSelf);
        inspector.DeactivateBocata();
        Assert.False(inspector.bocata.ActiveSelf);
    }

    [Fact]
    public void The_inspector_speaks_during_the_lesson_once_the_panel_is_tapped()
    {
        var host = EveningHost.Career().Load(CareerNames.NegativeInspection).Frames(2);
        var bubble = host.Object(EndOfDayNames.InspectorBubble);
        host.Seconds(15);
        Assert.False(bubble.ActiveSelf);
        host.Tap("InspectionPanel").Until(() => bubble.ActiveSelf, maxSeconds: 10);
        Assert.NotEqual("", host.Get<Inspector>().textoEnBocata!.Text);
        host.Until(() => !bubble.ActiveSelf, maxSeconds: 10);
    }

    /// <summary>
    /// Grade 0 misses the target of a positive inspection and 0.95 clears that of a negative one,
    /// so neither career ends here.
    /// </summary>
    [Theory]
    [InlineData(CareerNames.PositiveInspection, 0.0f, InspectorRemarks.PositiveContinues)]
    [InlineData(CareerNames.NegativeInspection, 0.95f, InspectorRemarks.NegativeContinues)]
    public void A_career_that_goes_on_hears_the_verdict_and_goes_on_only_when_the_player_says_so(string name, float grade, string verdict)
    {
        var host = EveningHost.Career(classGrade: grade).Load(name).Frames(2);
        host.Tap("InspectionPanel");
        var notice = host.Get<InspectionVerdict>();
        host.Until(() => notice.IsShown, maxSeconds: 100);
        Assert.Equal(verdict, host.TextOf("VerdictHeadline"));
        host.Seconds(60);
        Assert.Equal(name, host.Engine.ActiveSceneName);
        // One by the mouse, one by the keyboard.
        if (name == CareerNames.PositiveInspection) host.Tap("CarryOnButton").Frames(1);
        else host.Press(Key.Tab).Press(Key.Enter).Frames(1);
        Assert.Equal(WeekCycle.First, host.Engine.ActiveSceneIndex);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_verdict_once_given_stands_when_the_class_grade_moves_after_it()
    {
        var host = EveningHost.Career().Load(CareerNames.PositiveInspection).Frames(2);
        var inspection = host.Get<Inspection>();
        BoardsAns.nuevaNotaClase = inspection.borderLineFloat - 0.01f;
        inspection.DetermineLessonsResults();
        // The grade now lies above the target, yet the flags must stay as the first call set them.
        BoardsAns.nuevaNotaClase = inspection.borderLineFloat + 0.2f;
        inspection.DetermineLessonsResults();
        Assert.Equal((true, false, false), (inspection.doContinueNormal, inspection.doWinTheGame, inspection.doLooseTheGame));
    }
}
