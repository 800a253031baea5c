namespace Schoolday.Game;

/// <summary>
/// The figures of a finished career, from the career record: the class grade of each day, the
/// days an inspection was called, the best and the worst day, and each student's grade and
/// friendship now with their change since the first day of the career.
/// </summary>
public sealed class CareerReport
{
    /// <summary>The ends of day whose average can call an inspection (the check's days), and its two thresholds.</summary>
    public static readonly int[] CheckDays = { 6, 11, 16, 21 };
    public const float LowLine = 0.3f;
    public const float HighLine = 0.9f;

    public sealed record StudentLine(string Name, float Grade, float GradeChange, float Friendship, float FriendshipChange);

    public IReadOnlyList<float> Grades { get; }
    public int DaysTaught => Grades.Count;
    public IReadOnlyList<int> InspectionDays { get; }

    /// <summary>Day numbers from 1; on a tie the earlier day. 0 when no day was recorded.</summary>
    public int BestDay { get; }
    public int WorstDay { get; }
    public IReadOnlyList<StudentLine> Students { get; }

    public CareerReport(IReadOnlyList<float> grades, IReadOnlyList<StudentLine> students)
    {
        Grades = grades;
        Students = students;
        InspectionDays = CheckDays.Where(d => d <= grades.Count && IsCalled(grades.Take(d).Average())).ToList();
        for (var d = 1; d <= grades.Count; d++)
        {
            if (BestDay == 0 || grades[d - 1] > grades[BestDay - 1]) BestDay = d;
            if (WorstDay == 0 || grades[d - 1] < grades[WorstDay - 1]) WorstDay = d;
        }
    }

    private static bool IsCalled(float average) => average < LowLine || average >= HighLine;

    /// <summary>The report of the career in the store now: the day grades, and the students against a new career's class.</summary>
    public static CareerReport FromRecord()
    {
        var start = new { Grades = Digits(PlayerPrefsManager.NewCareerGrades), Friends = Digits(PlayerPrefsManager.NewCareerFriends) };
        var students = Enumerable.Range(1, 6).Select(slot =>
        {
            var grade = PlayerPrefsManager._GetStudentGradeLight(slot);
            var friend = PlayerPrefsManager._GetStudentFriendLight(slot);
            return new StudentLine(PlayerPrefsManager._GetStudentName(slot), grade, grade - start.Grades[slot], friend, friend - start.Friends[slot]);
        }).ToList();
        return new CareerReport(PlayerPrefsManager.GetDayGradesList(), students);
    }

    private static float[] Digits(int packed) => FuncionesStatics.GetIntArray(packed).Select(d => d / 10f).ToArray();
}
