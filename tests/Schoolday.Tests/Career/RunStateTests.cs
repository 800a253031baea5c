/*
 * Checks that the game's static career values belong to an engine and not to the process. Making a
 * host puts fresh values behind the statics, and stepping an older host brings its own back. Two
 * threads can therefore play at once, and static code run without an engine throws.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Career;

public class RunStateTests
{
    /// <summary>
    /// Each value differs from what a new engine starts with, so one that leaked into the next run
    /// would show; the teacher flag is set to false because it starts as true.
    /// </summary>
    private static void Dirty(float grade)
    {
        BoardsAns.nuevaNotaClase = grade;
        Calendar.dayOfTheMonth = 4;
        Days.dayGrades = new List<string> { "E" };
        Pause.paused = true;
        Classroom.aciertos = 3;
        WhiteboardGeography.ciudadRight = "Lima";
        FuncionesStatics.isTeacherHiddenInPosition = false;
    }

    [Fact]
    public void A_new_engine_starts_a_fresh_run_and_stepping_an_older_one_brings_its_values_back()
    {
        var first = TestHost.ForGame();
        Dirty(0.7f);

        var second = TestHost.ForGame();
        Assert.Equal(0f, BoardsAns.nuevaNotaClase);
        Assert.Equal(0, Calendar.dayOfTheMonth);
        Assert.Null(Days.dayGrades);
        Assert.False(Pause.paused);
        Assert.Equal(0f, Classroom.aciertos);
        Assert.Equal("", WhiteboardGeography.ciudadRight);
        Assert.True(FuncionesStatics.isTeacherHiddenInPosition);

        // Stepping is what switches the values, so the statics are read after a frame.
        first.Frames(1);
        Assert.Equal(0.7f, BoardsAns.nuevaNotaClase);
        Assert.True(Pause.paused);
        second.Frames(1);
        Assert.Equal(0f, BoardsAns.nuevaNotaClase);
    }

    [Fact]
    public void Games_on_two_threads_at_once_never_see_each_others_values()
    {
        using var barrier = new Barrier(2);
        float[] Play(float grade)
        {
            var host = TestHost.ForGame(seed: (int)(grade * 10));
            host.Load(WeekCycle.MainMenu).Frames(2); // its level manager has loaded the stored grade
            var seen = new float[50];
            for (var i = 0; i < seen.Length; i++)
            {
                BoardsAns.nuevaNotaClase = grade;
                barrier.SignalAndWait(); // both have written before either reads
                host.Frames(1);
                seen[i] = BoardsAns.nuevaNotaClase;
                // Holds back the next round's write until both threads have read this round's
                // value.
                barrier.SignalAndWait();
            }
            return seen;
        }
        float[]? a = null, b = null;
        var threads = new[] { new Thread(() => a = Play(0.3f)), new Thread(() => b = Play(0.8f)) };
        foreach (var t in threads) t.Start();
        // The time limit turns a thread stuck at the barrier into a failure instead of an endless
        // wait.
        foreach (var t in threads) Assert.True(t.Join(TimeSpan.FromSeconds(30)));
        Assert.All(a!, g => Assert.Equal(0.3f, g));
        Assert.All(b!, g => Assert.Equal(0.8f, g));
    }

    [Fact]
    public async Task Static_career_code_with_no_engine_in_its_flow_says_so()
    {
        // No host is made in this test, so the call finds no engine to take its values from.
        var error = await Task.Run(() => Record.Exception(() => PlayerPrefsManager.GetClassGrade()));
        Assert.IsType<InvalidOperationException>(error);
    }
}
