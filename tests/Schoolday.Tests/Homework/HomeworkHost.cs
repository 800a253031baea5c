using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;

namespace Schoolday.Tests.Homework;

/// <summary>Plays the homework scenes of the week plan: a started career, the period begun, sheets marked and commented by taps.</summary>
public static class HomeworkHost
{
    public const string Maths = "Homework maths Friday";
    public const string English = "Homework english Tuesday";
    public const string General = "Homework general Wednesday";
    public static readonly string[] Scenes = { Maths, English, General };

    /// <summary>A started career whose six students all have this grade and friendship (one packed digit each), in a begun homework period.</summary>
    public static TestHost Homework(string scene, int seed = 1, int gradeDigit = -1, int friendDigit = -1)
    {
        var host = LessonHost.Create(seed);
        if (gradeDigit >= 0) host.Store.SetInt("studentsGradesIntLight", Packed(gradeDigit));
        if (friendDigit >= 0) host.Store.SetInt("studentsFriendsIntLight", Packed(friendDigit));
        return host.Lesson(scene).Begin();
    }

    public static int Packed(int digit) => 1000000 + digit * 111111;

    public static HwParent Browser(this TestHost host) => host.Get<HwParent>();

    public static HomeworkSheet Shown(this TestHost host) => host.Browser().ShownSheet!;

    public static IReadOnlyList<HomeworkSheet> Sheets(this TestHost host) => host.Browser().Sheets;

    /// <summary>Turns the sheets with the right arrow until every one has been shown (and so filled), ending on the one shown at first.</summary>
    public static TestHost ShowAll(this TestHost host)
    {
        for (var i = 0; i < 4; i++) host.Tap(HomeworkNames.ArrowRight);
        return host;
    }

    public static GameObject Mark(this HomeworkSheet sheet, int answer, bool tick) =>
        sheet.GameObject.FindChild($"{HomeworkNames.Marks}/{(tick ? HomeworkNames.Ticks : HomeworkNames.Crosses)}")!.GetChild(answer - 1);

    /// <summary>Marks answers in the given order, agreeing with the truth except for the answers listed as wrong.</summary>
    public static TestHost MarkSheet(this TestHost host, HomeworkSheet sheet, int[]? order = null, params int[] disagreeOn)
    {
        foreach (var k in order ?? new[] { 1, 2, 3, 4 })
        {
            var right = sheet.correctosDeEsteHw[k - 1];
            var agree = !disagreeOn.Contains(k);
            host.Tap(sheet.Mark(k, tick: right == agree));
        }
        return host;
    }

    public static IReadOnlyList<GameObject> CommentLines(this HomeworkSheet sheet)
    {
        var lines = sheet.GameObject.FindChild($"{HomeworkNames.StickyNote}/{HomeworkNames.NoteLines}")!;
        return Enumerable.Range(0, lines.ChildCount).Select(lines.GetChild).ToList();
    }

    public static TestHost Comment(this TestHost host, HomeworkSheet sheet, int line = 0)
    {
        host.Tap(sheet.CommentLines()[line]);
        return host;
    }

    /// <summary>Runs an object's tap handlers directly, collider or not, as any other route to them (a keyboard's tap) might.</summary>
    public static void RunTapHandler(GameObject o)
    {
        foreach (var c in o.Components.ToArray()) c.RunTap();
    }

    public static bool Shows(this GameObject o) => o.ActiveInHierarchy;
}
