using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday.Tests.EndOfDay;

/// <summary>A game host with a career under way, to play evenings at home, inspections and the career's end.</summary>
public static class EveningHost
{
    public static readonly string[] Names = { "Lucia", "Mateo", "Sofia", "Hugo", "Carmen", "Diego" };

    /// <summary>A career with these days already behind it (each at the given grade) and today's class grade.</summary>
    public static TestHost Career(int storedDays = 0, float earlierGrade = 0.2f, float classGrade = 0.2f, int seed = 1)
    {
        var host = TestHost.ForGame(seed: seed);
        PlayerPrefsManager._ResetToDefaultLight();
        BoardsAns.nuevaNotaClase = classGrade;
        PlayerPrefsManager.SetClassGrade();
        PlayerPrefsManager.SaveDayGradesList(Enumerable.Repeat(earlierGrade, storedDays).ToList());
        PlayerPrefsManager.SaveDayGradesListString(Enumerable.Repeat(GradeScale.LetterOrNull(earlierGrade) ?? "G", storedDays).ToList());
        host.Store.SetInt("dayOfTheMonth", storedDays);
        for (var slot = 1; slot <= 6; slot++) PlayerPrefsManager._SetStudentName(slot, Names[slot - 1]);
        return host;
    }

    public static TestHost Evening(this TestHost host, int buildIndex = 6) => host.Load(buildIndex).Frames(2);

    public static TeacherEndOfTheDay Teacher(this TestHost host) => host.Get<TeacherEndOfTheDay>();

    public static string Saying(this TestHost host) => host.Teacher().teacherSaying!.Text;

    /// <summary>Plays the evening up to the calendar on the wall, letting each line run its time.</summary>
    public static TestHost UntilCalendarIsUp(this TestHost host) =>
        host.Until(() => host.Get<EveningCalendar>().IsUp, maxSeconds: 60);

    /// <summary>Puts the calendar away and waits for daybreak (the alarm rings).</summary>
    public static TestHost PutCalendarAway(this TestHost host)
    {
        host.Tap(EndOfDayNames.TapArea);
        return host.Until(() => host.Engine.Find(EndOfDayNames.Alarm) is not null, maxSeconds: 10);
    }
}
