using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The calendar of day grades: records today's class grade, shows every day's letter in its
/// colour and the average, and raises the inspection flags the scene change reads.
/// </summary>
public sealed class Days : Component
{
    public static readonly string[] rangeOfGrades = GradeScale.Letters;
    public static List<string>? dayGrades { get => RunState.Current.Career.dayGrades; set => RunState.Current.Career.dayGrades = value; }
    public static List<float>? gradesOnCalendar { get => RunState.Current.Career.gradesOnCalendar; set => RunState.Current.Career.gradesOnCalendar = value; }

    public List<UiText> lettersOnCalendar = new();
    public bool isGradeWritten;
    public bool readyToHideCalendar;
    public Color[] colorsForGrades =
    {
        Color.Hex("#D64545"), Color.Hex("#E8833A"), Color.Hex("#E8B83A"),
        Color.Hex("#8DBF45"), Color.Hex("#3FA66B"), Color.Hex("#2E86C1"),
    };
    public bool isNegativeInspectionDue;
    public bool isPositiveInspectionDue;
    public float averageGradesOfTheMonth;
    public Animator? animCalendar;
    public UiText? averageGrade;

    /// <summary>False while the calendar is not up yet: taps before it is shown do not count for it.</summary>
    public bool isShown = true;

    /// <summary>The day number of each cell, beside its letter (a long career shows its latest days).</summary>
    public List<UiText> dayNumbersOnCalendar = new();

    /// <summary>Says which days the cells show and how many days the average covers.</summary>
    public UiText? daysShownText;

    private bool _isDayRecorded;

    protected override void Start()
    {
        DeclareListIfNull();
        GetLettersOnCalendar();
        StoreGradeOnDay(Calendar.dayOfTheMonth);
        if (animCalendar is not null) animCalendar.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    protected override void Update()
    {
        // A click on the pause menu is meant for the menu, not for the calendar behind it.
        if (!isShown || Pause.paused) return;
        if (Input.PrimaryDown) WriteDaysSoFar();
        if (Input.PrimaryUp && isGradeWritten)
        {
            isGradeWritten = false;
            readyToHideCalendar = true;
        }
        if (Input.PrimaryDown && readyToHideCalendar && animCalendar is not null) animCalendar.Enabled = true;
    }

    public void DeclareListIfNull()
    {
        dayGrades ??= new List<string>();
        gradesOnCalendar ??= new List<float>();
    }

    public void GetLettersOnCalendar()
    {
        foreach (var child in GameObject.Children)
            if (child.GetComponent<UiText>() is { } text) lettersOnCalendar.Add(text);
    }

    /// <summary>Records today: the stored lists plus today's letter and class grade.</summary>
    public void StoreGradeOnDay(int day)
    {
        dayGrades = PlayerPrefsManager.GetDayGradesListString();
        gradesOnCalendar = PlayerPrefsManager.GetDayGradesList();
        dayGrades.Add(DisplayGradeWithSwitch(BoardsAns.nuevaNotaClase));
        gradesOnCalendar.Add(BoardsAns.nuevaNotaClase);
        _isDayRecorded = true;
    }

    /// <summary>
    /// The scene change relies on this: today is recorded and the inspection check has run,
    /// whether or not the player ever tapped the calendar.
    /// </summary>
    public void FillBeforeLeaving()
    {
        if (!_isDayRecorded) StoreGradeOnDay(Calendar.dayOfTheMonth);
        WriteDaysSoFar();
    }

    /// <summary>
    /// Fills the cells. A career longer than the calendar shows its most recent days, each with its
    /// day number, so today is always in the last filled cell; the average is over every day.
    /// </summary>
    public void WriteDaysSoFar()
    {
        DeclareListIfNull();
        var first = Math.Max(0, dayGrades!.Count - lettersOnCalendar.Count);
        for (var i = first; i < dayGrades.Count; i++)
        {
            var cell = lettersOnCalendar[i - first];
            cell.Text = dayGrades[i];
            cell.Color = DecideLetterColorWithGradeEachDay(dayGrades[i]);
            if (i - first < dayNumbersOnCalendar.Count) WriteDayNumber(dayNumbersOnCalendar[i - first], i + 1);
        }
        if (daysShownText is not null) WriteDaysShown(daysShownText, first, dayGrades.Count);
        averageGradesOfTheMonth = gradesOnCalendar!.Count == 0 ? 0 : gradesOnCalendar.Sum() / gradesOnCalendar.Count;
        if (averageGrade is not null)
        {
            averageGrade.Text = DisplayGradeWithSwitch(averageGradesOfTheMonth);
            averageGrade.Color = DecideLetterColorWithGradeAverage(averageGradesOfTheMonth);
        }
        isGradeWritten = true;
        CheckIfInspectionIsDue();
    }

    // The calendar is written again as it lands, with the same days: a text is worded anew only
    // when it says something else.
    private static void WriteDayNumber(UiText cell, int day)
    {
        Span<char> label = stackalloc char[24];
        label.TryWrite($"Day {day}", out var written);
        Write(cell, label[..written]);
    }

    private static void WriteDaysShown(UiText text, int first, int count)
    {
        Span<char> words = stackalloc char[80];
        var written = 0;
        _ = count switch
        {
            0 => true,
            1 => words.TryWrite($"Day 1 of your career", out written),
            _ when first == 0 => words.TryWrite($"Days 1 to {count} of your career", out written),
            _ => words.TryWrite($"The last {count - first} of your {count} days", out written),
        };
        Write(text, words[..written]);
    }

    private static void Write(UiText text, ReadOnlySpan<char> words)
    {
        if (!text.Text.AsSpan().SequenceEqual(words)) text.Text = words.ToString();
    }

    public void CheckIfInspectionIsDue()
    {
        if (averageGradesOfTheMonth < 0.3f && Calendar.isFridayPreInspection) isNegativeInspectionDue = true;
        if (averageGradesOfTheMonth >= 0.9f && Calendar.isFridayPreInspection) isPositiveInspectionDue = true;
    }

    public string DisplayGradeWithSwitch(float grade) => GradeScale.LetterOrNull(grade) ?? "hola";

#pragma warning disable format
    public Color DecideLetterColorWithGradeEachDay(string grade) => Colour(grade switch
    {
        "G" => 0, "F" or "E" => 1, "D" => 2, "C" => 3, "B" => 4, "A" => 5, _ => 0,
    });

    public Color DecideLetterColorWithGradeAverage(float grade) => Colour(grade switch
    {
        < 0.4f => 0, < 0.5f => 1, < 0.7f => 2, < 0.8f => 3, < 0.9f => 4, <= 1.1f => 5, _ => 0,
    });
#pragma warning restore format

    public void ActivateIsGradeWritten() => isGradeWritten = true;

    private Color Colour(int index) => index < colorsForGrades.Length ? colorsForGrades[index] : Color.Black;
}
