/*
 * Runs a session over a temporary save folder, changes a lesson's values, leaves it and then
 * compares the live values with the files read by a second store and with the game after Continue.
 * The per-student keys keep full floats, while the packed integers, and so the students after
 * Continue, hold only tenths. A second test checks the pause menu's note for several kinds of
 * period.
 */
using Schoolday;
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Career;

/// <summary>
/// Leaving a lesson half-way, by the pause menu or by quitting the game, keeps what the lesson
/// changed, and Continue starts the same lesson again from those values.
/// </summary>
public class LeavingAPeriodTests
{
    /// <summary>
    /// The first two go through buttons of the pause menu, the third asks the session to quit. Only
    /// PauseMainMenu lets the same engine play on.
    /// </summary>
    public enum WayOut { PauseQuit, PauseMainMenu, QuitThroughTheGame }

    private const int Lesson = 2;

    [Theory]
    [InlineData(WayOut.PauseQuit)]
    [InlineData(WayOut.PauseMainMenu)]
    [InlineData(WayOut.QuitThroughTheGame)]
    public void Leaving_a_lesson_keeps_what_it_changed_and_continue_starts_it_again_from_there(WayOut way)
    {
        using var folder = new TempFolder();
        var session = new GameSession(new RunOptions { Headless = true, SaveDir = folder.Path, StartScene = Lesson }, new GameLog { Echo = false }, TextWriter.Null);
        session.Begin();
        var host = new TestHost(session.Engine, session.Store, session.Log).Frames(1).Begin();
        host.Tap(host.RightBoard());
        host.Reply(host.Student(1), 1).Reply(host.Student(4), 3).Frames(2);
        var grade = BoardsAns.nuevaNotaClase;
        // The replies must have moved the values off the new career's 0.2, 0.5 and 0.9, or the
        // comparisons below could pass without anything being saved.
        Assert.NotEqual(0.2f, grade);
        var students = host.Engine.FindObjectsOfType<Student>().ToDictionary(s => s.studentIndex, s => (s.studentGrade, s.studentFriendship));
        Assert.NotEqual((0.5f, 0.9f), students[1]);

        if (way == WayOut.QuitThroughTheGame) session.QuitThroughGame();
        else
        {
            host.Press(Key.Escape);
            Assert.True(host.Object(DayframeNames.LeavingNote).ActiveInHierarchy);
            Assert.Equal("The lesson starts again when you continue; what you changed is kept", host.Object(DayframeNames.LeavingNote).GetComponent<UiText>()!.Text);
            host.Tap(way == WayOut.PauseQuit ? "QuitButton" : "MainMenuButton");
        }

        // The save on disk: the class grade, the students packed as a scene change packs them and
        // in their own keys, and this lesson to resume at.
        session.Store.WaitForWrites();
        // A separate store opened after the wait sees the files and not the session's memory.
        var saved = new FileKeyValueStore(folder.Path, GameSaveNames.Files, new GameLog { Echo = false });
        Assert.Equal(grade, saved.GetFloat("classGrade"));
        Assert.Equal(Lesson, saved.GetInt("levelUnlocked"));
        Assert.Equal(Packed(students.ToDictionary(s => s.Key, s => s.Value.studentGrade)), saved.GetInt("studentsGradesIntLight"));
        Assert.Equal(Packed(students.ToDictionary(s => s.Key, s => s.Value.studentFriendship)), saved.GetInt("studentsFriendsIntLight"));
        foreach (var (slot, (g, f)) in students)
        {
            Assert.Equal(g, saved.GetFloat($"student{slot}grade"));
            Assert.Equal(f, saved.GetFloat($"student{slot}friend"));
        }

        TestHost again;
        if (way == WayOut.PauseMainMenu)
        {
            again = host.Frames(2);
            Assert.Equal(WeekCycle.MainMenu, again.Engine.ActiveSceneIndex);
        }
        else
        {
            Assert.True(session.Engine.QuitRequested);
            // The session is closed before a new engine opens the same folder, so what Continue
            // shows there has come from disk.
            session.Dispose();
            again = TestHost.ForGame(new FileKeyValueStore(folder.Path, GameSaveNames.Files, new GameLog { Echo = false })).Load(WeekCycle.MainMenu).Frames(2);
        }
        again.Tap("ContinueButton").Frames(2);
        Assert.Equal(Lesson, again.Engine.ActiveSceneIndex);
        Assert.True(again.Object("DayPanel").ActiveInHierarchy);
        Assert.Equal(grade, BoardsAns.nuevaNotaClase);
        // Continue loads the students from the packed digits: 0.47 in a student's own key comes
        // back as 0.5.
        foreach (var (slot, (g, f)) in students)
        {
            Assert.Equal(Digit(g) / 10f, again.Student(slot).studentGrade);
            Assert.Equal(Digit(f) / 10f, again.Student(slot).studentFriendship);
        }
        // In this case Continue ran on the session's own engine, so it could not be closed
        // earlier; it still closes before the temporary folder goes.
        if (way == WayOut.PauseMainMenu) session.Dispose();
    }

    [Theory]
    [InlineData("clase maths Friday", "The lesson starts again when you continue; what you changed is kept")]
    [InlineData("Homework maths Friday", "The homework starts again when you continue; what you changed is kept")]
    [InlineData("PlayGround Friday", "Playground duty starts again when you continue; what you changed is kept")]
    [InlineData("HideAndSeek Monday", "Hide and seek starts again when you continue; what you changed is kept")]
    public void The_pause_menu_names_the_period_that_starts_again(string scene, string note)
    {
        var host = TestHost.ForGame().WithNewCareer().Load(scene).Frames(2).Press(Key.Escape);
        var shown = host.Object(DayframeNames.LeavingNote);
        Assert.True(shown.ActiveInHierarchy);
        Assert.Equal(note, shown.GetComponent<UiText>()!.Text);
    }

    /// <summary>
    /// Rounds to tenths with ties to the even digit, as the bulk save does: 0.25 gives 2. There is
    /// no cap at 9 here, so it matches the save only for values that round to 9 or less.
    /// </summary>
    private static int Digit(float value) => (int)MathF.Round(value * 10f, MidpointRounding.ToEven);

    /// <summary>
    /// Slot 1 stands in the hundred-thousands and slot 6 in the units: digits 5, 5, 5, 6, 7, 9 give
    /// 1000000 + 555679 = 1555679.
    /// </summary>
    private static int Packed(Dictionary<int, float> bySlot) =>
        1000000 + bySlot.Sum(s => Digit(s.Value) * (int)Math.Pow(10, 6 - s.Key));
}
