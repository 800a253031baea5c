using System.Globalization;
using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday.Tests.Lessons;

/// <summary>A test host with the game's resources and a freshly started career, ready to play lesson scenes.</summary>
public static class LessonHost
{
    public static readonly string[] BoardNames = { "RightBoard", "LeftBoard", "TopBoard", "BottomBoard" };

    public static TestHost Create(int seed = 1) => Ready(TestHost.ForGame(seed: seed));

    public static TestHost Create(SceneRegistry scenes, int seed = 1) => Ready(TestHost.ForGame(seed: seed, scenes: scenes));

    private static TestHost Ready(TestHost host)
    {
        host.WithNewCareer();
        host.Log.Clear();
        return host;
    }

    /// <summary>Loads a scene by name and lets its start steps run (a lesson's day panel is up).</summary>
    public static TestHost Lesson(this TestHost host, string name) => host.Load(name).Frames(1);

    /// <summary>Taps the day panel and waits until it has gone.</summary>
    public static TestHost Begin(this TestHost host)
    {
        host.Tap("DayPanel");
        return host.Seconds(1.1f);
    }

    /// <summary>
    /// Steps longer frames (a twentieth of a second) until the condition holds, for the long
    /// waits of a lesson; fails after the given seconds of frame time.
    /// </summary>
    public static TestHost Coast(this TestHost host, Func<bool> condition, float maxSeconds)
    {
        const float frame = 0.05f;
        for (var t = 0f; t < maxSeconds; t += frame)
        {
            if (condition()) return host;
            host.Engine.Step(frame);
        }
        if (!condition()) throw new Xunit.Sdk.XunitException($"Condition not met within {maxSeconds} s (scene {host.Engine.ActiveSceneName})");
        return host;
    }

    public static string TextOf(this TestHost host, string name) => host.Object(name).GetComponent<UiText>()!.Text;

    public static Student Student(this TestHost host, int slot) => host.Object($"Student{slot}").GetComponent<Student>()!;

    /// <summary>The answer boards of the lesson on the board now, with what each shows.</summary>
    public static IEnumerable<(GameObject Board, string Answer)> Boards(this TestHost host) =>
        BoardNames.Select(n => host.Engine.Find(n)).OfType<GameObject>().Select(b => (b, b.GetChild(0).GetComponent<UiText>()!.Text));

    /// <summary>The right answer of the question on the board, whatever the subject.</summary>
    public static string RightAnswer(this TestHost host) =>
        host.Engine.FindObjectOfType<whiteboard>() is not null ? whiteboard.resultado.ToString(CultureInfo.InvariantCulture)
        : host.Engine.FindObjectOfType<WhiteboardEnglish>() is not null ? WhiteboardEnglish.palabraRight
        : WhiteboardGeography.ciudadRight;

    public static GameObject RightBoard(this TestHost host) => host.Boards().First(b => b.Answer == host.RightAnswer()).Board;

    public static GameObject WrongBoard(this TestHost host) => host.Boards().First(b => b.Answer != host.RightAnswer()).Board;

    /// <summary>Raises a student's request, taps the student, then taps reply bubble n.</summary>
    public static TestHost Reply(this TestHost host, Student student, int reply)
    {
        student.activateBocata(true);
        host.Tap(student.GameObject);
        return host.Tap($"ReplyBubble{reply}");
    }

    /// <summary>Gives a student a grade and friendship and the type that goes with the grade.</summary>
    public static Student With(this Student student, float grade, float friendship)
    {
        student.studentGrade = grade;
        student.studentFriendship = friendship;
        student.DecideStudentType();
        return student;
    }
}
