using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.HideAndSeek;

public class HidingPlacesTests
{
    private static bool Available(Position p) => p.botonAnim!.GetBool(HideAndSeekNames.Presionar) && p.arrowTap!.ActiveSelf;

    [Fact]
    public void Pupils_hide_one_a_second_and_only_then_the_free_places_take_the_teacher_once()
    {
        var hs = new HideAndSeekHost();
        int PupilsOut() => hs.Engine.FindObjectsOfType<StudentHidden>().Count;

        hs.At(0.9f);
        Assert.Equal(0, PupilsOut());
        hs.At(1.1f);
        Assert.Equal(1, PupilsOut());
        hs.At(2.1f);
        Assert.Equal(2, PupilsOut());

        // Before the last pupil has hidden, no place takes the teacher; a pupil's place takes no tap.
        hs.At(2.5f).Tap(hs.Pupils[2]);
        Assert.Null(hs.Teacher);
        Assert.Equal(-1, hs.Positions.chosenEarly);

        hs.At(3.2f);
        Assert.Equal(3, PupilsOut());
        Assert.All(hs.Free, n => Assert.True(Available(hs.Place(n))));
        Assert.All(hs.Pupils, n => Assert.False(Available(hs.Place(n)) || hs.Place(n).aceptaTeacher));

        // A pupil's place does not take the first placement.
        hs.Tap(hs.Pupils[0]);
        Assert.Null(hs.Teacher);

        var here = hs.Free[1];
        hs.Tap(here);
        Assert.NotNull(hs.Teacher);
        Assert.Equal(hs.Place(here).Spot, hs.TeacherAt);
        Assert.True(FuncionesStatics.isTeacherHidden);
        Assert.Equal(here, FuncionesStatics.teacherHiddenPosition);
        Assert.False(Available(hs.Place(here)));

        // Her own place again: nothing, no second figure and no walk.
        hs.Tap(here).At(4.2f);
        Assert.Single(hs.Engine.FindObjectsOfType<TeacherHideAndSeek>());
        Assert.Equal(hs.Place(here).Spot, hs.TeacherAt);
    }

    [Fact]
    public void The_free_places_glow_from_the_start_and_an_early_tap_hides_her_there_once_the_pupils_are_hidden()
    {
        var hs = new HideAndSeekHost();
        hs.At(0.2f);
        Assert.All(hs.Free, n => Assert.True(Available(hs.Place(n))));
        Assert.All(hs.Pupils, n => Assert.False(Available(hs.Place(n))));

        var chosen = hs.Free[2];
        hs.At(1.5f).Tap(chosen);
        Assert.Null(hs.Teacher);
        Assert.Equal(chosen, hs.Positions.chosenEarly);
        Assert.All(hs.Free, n => Assert.Equal(n == chosen, Available(hs.Place(n))));

        // Not before the places take the teacher, and then at once, with the other free places glowing again.
        hs.At(2.9f);
        Assert.Null(hs.Teacher);
        hs.At(3.1f);
        Assert.Equal(hs.Place(chosen).Spot, hs.TeacherAt);
        Assert.Equal(chosen, FuncionesStatics.teacherHiddenPosition);
        Assert.All(hs.Free, n => Assert.Equal(n != chosen, Available(hs.Place(n))));
        Assert.Empty(hs.Host.Log.Errors);
    }

    [Fact]
    public void She_walks_on_the_floor_in_front_of_the_furniture_she_passes_and_behind_the_place_she_hides_at()
    {
        var hs = new HideAndSeekHost();
        // From a back place to one on the other side: the walk passes other places' covers.
        var from = hs.Free.OrderByDescending(n => HideAndSeekLayout.Spots[n].Y).First();
        var to = hs.Pupils.OrderBy(n => Math.Abs(HideAndSeekLayout.Spots[n].X - HideAndSeekLayout.Spots[from].X)).Last();
        hs.Hunter.StopAllRoutines();
        hs.At(3.2f).Tap(from);
        var body = hs.Teacher!.GameObject.FindChild(HideAndSeekNames.Body)!.GetComponent<SpriteRenderer>()!;
        hs.Host.Frames(1);
        Assert.Equal(GymDepth.BehindOrder, body.SortingOrder);

        hs.Tap(to);
        var highest = float.MinValue;
        var inFront = false;
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            hs.Host.Frames(1);
            highest = Math.Max(highest, hs.TeacherAt.Y);
            inFront |= body.SortingOrder == GymDepth.InFrontOrder;
        }
        // Never higher up the picture than the higher of her two places: she does not climb over the furniture.
        Assert.True(highest <= Math.Max(HideAndSeekLayout.Spots[from].Y, HideAndSeekLayout.Spots[to].Y) + 0.01f, $"she rose to {highest}");
        Assert.True(inFront);
        Assert.Equal(hs.Place(to).Spot, hs.TeacherAt);
        Assert.Equal(GymDepth.BehindOrder, body.SortingOrder);
    }

    [Fact]
    public void A_move_walks_her_along_the_named_path_frees_the_place_she_left_and_may_go_behind_a_pupil()
    {
        var hs = new HideAndSeekHost();
        var tweens = hs.Engine.Tweens;
        for (var a = 0; a < 6; a++)
        {
            Assert.True(tweens.HasPath(HideAndSeekNames.HunterPath(a)));
            for (var b = 0; b < 6; b++) Assert.Equal(a != b, tweens.HasPath(HideAndSeekNames.TeacherPath(a, b)));
        }

        var from = hs.Free[0];
        var to = hs.Pupils[0];
        // The seeker stays where she counts: her walks cross the teacher's lane and could catch her on the way.
        hs.Hunter.StopAllRoutines();
        hs.At(3.2f).Tap(from).Tap(to);
        var animator = hs.Teacher!.GetComponent<Animator>()!;
        hs.Host.Frames(1);
        Assert.Equal(from <= 2 ? HideAndSeekNames.WalkRight : HideAndSeekNames.WalkLeft, animator.CurrentStateName);
        Assert.True(Available(hs.Place(from)));
        Assert.False(hs.Place(from).isTeacherHere);
        Assert.True(hs.Place(to).isTeacherHere);
        Assert.Equal(to, FuncionesStatics.teacherHiddenPosition);

        // Halfway she is on her way, not at either end; after 5 s she is there and crouches.
        hs.At(5.7f);
        Assert.NotEqual(hs.Place(from).Spot, hs.TeacherAt);
        Assert.NotEqual(hs.Place(to).Spot, hs.TeacherAt);
        hs.At(8.4f);
        Assert.Equal(hs.Place(to).Spot, hs.TeacherAt);
        Assert.Equal("Hidden", animator.CurrentStateName);
        Assert.True(FuncionesStatics.isTeacherHiddenInPosition);
        Assert.False(hs.Place(to).posicionClickeada);

        // The place she left takes her back.
        hs.Tap(from).At(13.6f);
        Assert.Equal(hs.Place(from).Spot, hs.TeacherAt);
        Assert.Empty(hs.Host.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_seeker_sets_off_a_teacher_still_unhidden_goes_to_the_first_free_place(bool hiddenByPlayer)
    {
        var hs = new HideAndSeekHost();
        var chosen = hs.Free[1];
        if (hiddenByPlayer) hs.At(3.2f).Tap(chosen);
        hs.At(4.9f);
        Assert.Equal(hiddenByPlayer, hs.Teacher is not null);

        hs.At(5.1f);
        var expected = hiddenByPlayer ? chosen : hs.Positions.numerosDisponibles[0];
        Assert.Single(hs.Engine.FindObjectsOfType<TeacherHideAndSeek>());
        Assert.Equal(hs.Place(expected).Spot, hs.TeacherAt);
        Assert.Equal(expected, FuncionesStatics.teacherHiddenPosition);
    }
}
