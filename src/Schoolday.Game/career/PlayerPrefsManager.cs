using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The career record in the key-value store: the only code that names the career's keys (the
/// settings are named once, in the table of <see cref="GameSettings"/>). Besides the store it
/// reads and writes the four process-wide career values (class grade, day count, day lists).
/// </summary>
public static class PlayerPrefsManager
{
    public const int PackedDefault = 1024679;
    public const int NewCareerGrades = 1555679;
    public const int NewCareerFriends = 1975321;

    // The keys of the career record.
    public const string ClassGradeKey = "classGrade";
    public const string SavedKey = "isGameSaved";
    public const string LevelKey = "levelUnlocked";
    public const string DayKey = "dayOfTheMonth";
    public const string DayGradesKey = "dayGrades";
    public const string DayLettersKey = "dayGradesString";
    public const string GradesKey = "studentsGradesIntLight";
    public const string FriendsKey = "studentsFriendsIntLight";

    private static GameEngine Engine => RunState.Current.Engine;
    private static IKeyValueStore Store => Engine.Store;
    private static GameLog Log => Engine.Log;

    private static bool IsSlot(int slot) => slot is >= 1 and <= 6;

    // ---- class grade, resume scene, day count, saved flag ----

    public static float GetClassGrade() => Store.GetFloat(ClassGradeKey);

    public static void SetClassGrade()
    {
        Store.SetFloat(ClassGradeKey, BoardsAns.nuevaNotaClase);
        Store.SetInt(SavedKey, 1);
    }

    public static void _SetLevelUnlocked(int level)
    {
        Store.SetInt(LevelKey, level);
        Store.SetInt(SavedKey, 1);
    }

    public static int _GetLevelUnlocked() => Store.GetInt(LevelKey);

    public static void SetDayOfTheMonth() => Store.SetInt(DayKey, Calendar.dayOfTheMonth);
    public static int GetDayOfTheMonth() => Store.GetInt(DayKey);

    public static bool isGameSaved() => Store.GetInt(SavedKey) == 1;

    /// <summary>
    /// A won or lost career is over: nothing is left to continue, and a new career needs no
    /// confirmation. The rest of the record stays, for the report.
    /// </summary>
    public static void EndCareer()
    {
        Store.SetInt(SavedKey, 0);
        Store.Flush();
    }

    public static bool Flush() => Store.Flush();

    // ---- calendar lists ----

    public static bool SaveDayGradesList(List<float> dayGrades)
    {
        try
        {
            Store.SetString(DayGradesKey, PreferenceArrays.EncodeFloats(dayGrades));
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException)
        {
            Log.Error($"Could not store {DayGradesKey}: {e.Message}");
            return false;
        }
    }

    public static List<float> GetDayGradesList() =>
        Store.HasKey(DayGradesKey) ? PreferenceArrays.DecodeFloats(DayGradesKey, Store.GetString(DayGradesKey), Log) : new List<float>();

    public static bool SaveDayGradesListString(List<string> dayGrades)
    {
        var text = PreferenceArrays.EncodeTexts(DayLettersKey, dayGrades!, Log);
        if (text is null) return false;
        Store.SetString(DayLettersKey, text);
        return true;
    }

    public static List<string> GetDayGradesListString() =>
        Store.HasKey(DayLettersKey) ? PreferenceArrays.DecodeTexts(DayLettersKey, Store.GetString(DayLettersKey), Log) : new List<string>();

    // ---- names ----

    public static void _SetStudentName(int STUDENTI, string studentName)
    {
        if (IsSlot(STUDENTI)) Store.SetString($"student{STUDENTI}name", studentName);
    }

    public static string _GetStudentName(int STUDENTI) => IsSlot(STUDENTI) ? Store.GetString(NameKeys[STUDENTI]) : "error";

    // The name keys of the six slots, written out once: the student cards read a name every frame.
    private static readonly string[] NameKeys = [.. Enumerable.Range(0, 7).Select(slot => $"student{slot}name")];

    public static void _SetStudentNames(Student[] studentsInScene)
    {
        for (var i = 0; i < studentsInScene.Length; i++) _SetStudentName(i + 1, studentsInScene[i].nombre);
    }

    // ---- packed student values ----

    public static float _GetStudentGradeLight(int STUDENTI) => PackedSlot(GradesKey, STUDENTI);
    public static float _GetStudentFriendLight(int STUDENTI) => PackedSlot(FriendsKey, STUDENTI);

    public static void _SetStudentGradeLight(int STUDENTI, float studentGrade) => SetPackedSlot(GradesKey, STUDENTI, studentGrade);
    public static void _SetStudentFriendLight(int STUDENTI, float studentFriend) => SetPackedSlot(FriendsKey, STUDENTI, studentFriend);

    /// <summary>Rebuilds both packed values from the classroom students of the scene; writes nothing without students.</summary>
    public static void _SaveAllStudentsGradesLight()
    {
        var students = Engine.FindObjectsOfType<Student>();
        if (students.Count == 0) return;
        Log.Info("guardando " + students.Count + " estudiantes");
        var grades = 1000000;
        var friends = 1000000;
        foreach (var s in students)
        {
            if (!IsSlot(s.studentIndex)) continue;
            var place = (int)Math.Pow(10, 6 - s.studentIndex);
            grades += PackedDigit(s.studentGrade) * place;
            friends += PackedDigit(s.studentFriendship) * place;
            Log.Info($"{s.studentIndex} {s.nombre} {s.studentGrade} {s.studentFriendship}");
        }
        Store.SetInt(GradesKey, grades);
        Store.SetInt(FriendsKey, friends);
    }

    /// <summary>
    /// Ten times the value rounded half to even, kept within one digit: a value of 0.95 or more
    /// would make 10 and spill into the next student's slot, so it stays 9.
    /// </summary>
    public static int PackedDigit(float value)
    {
        var n = GradeScale.IndexOf(value);
        return Math.Clamp(n, 0, 9);
    }

    public static void _ResetToDefaultLight()
    {
        Store.SetInt(GradesKey, NewCareerGrades);
        Store.SetInt(FriendsKey, NewCareerFriends);
        // The class is known from the start, so a career begun past the lessons (the evening, a
        // period picked on the command line) still names its students.
        for (var slot = 1; slot <= ClassList.Names.Length; slot++) _SetStudentName(slot, ClassList.NameOf(slot));
        ResetCareerValues();
        Log.Info("las notas son " + Store.GetInt(GradesKey));
    }

    public static void _SaveEverythingLight()
    {
        _SaveAllStudentsGradesLight();
        _SetLevelUnlocked(Engine.ActiveSceneIndex);
        SetClassGrade();
        Store.SetInt(SavedKey, 1);
    }

    // ---- per-student keys ----

    public static void _SetStudentGrade(int STUDENTI, float studentGrade)
    {
        if (IsSlot(STUDENTI)) Store.SetFloat($"student{STUDENTI}grade", Math.Clamp(studentGrade, 0f, 0.9f));
    }

    public static void _SetStudentFriend(int STUDENTI, float studentFriend)
    {
        if (IsSlot(STUDENTI)) Store.SetFloat($"student{STUDENTI}friend", Math.Clamp(studentFriend, 0f, 1f));
    }

    public static float _GetStudentGrade(int STUDENTI) => IsSlot(STUDENTI) ? Store.GetFloat($"student{STUDENTI}grade") : 0f;
    public static float _GetStudentFriend(int STUDENTI) => IsSlot(STUDENTI) ? Store.GetFloat($"student{STUDENTI}friend") : 0f;

    /// <summary>
    /// The student's own friendship key where one was written (homework, the pause menu's main menu),
    /// else the packed friendship the lessons keep: an absent key would read 0 for everyone.
    /// </summary>
    public static float _GetStudentFriendOrLight(int STUDENTI) =>
        IsSlot(STUDENTI) && Store.HasKey($"student{STUDENTI}friend") ? _GetStudentFriend(STUDENTI) : _GetStudentFriendLight(STUDENTI);

    public static void _SaveAllStudentsGrades()
    {
        foreach (var s in Engine.FindObjectsOfType<Student>())
        {
            _SetStudentGrade(s.studentIndex, s.studentGrade);
            _SetStudentFriend(s.studentIndex, s.studentFriendship);
        }
    }

    // The class of a new career, slot 1 to 6, as the per-student keys hold it.
    private static readonly float[] DefaultGrades = { 0.0f, 0.2f, 0.3f, 0.6f, 0.7f, 0.9f };
    private static readonly float[] DefaultFriends = { 0.9f, 0.7f, 0.5f, 0.3f, 0.2f, 0.1f };

    public static void _ResetToDefault()
    {
        for (var slot = 1; slot <= 6; slot++)
        {
            _SetStudentGrade(slot, DefaultGrades[slot - 1]);
            _SetStudentFriend(slot, DefaultFriends[slot - 1]);
        }
        ResetCareerValues();
    }

    /// <summary>
    /// The pause menu's save: the classroom students, the current scene as the resume scene and the
    /// class grade. Only a scene of the week is a place to resume; paused in an inspection or an
    /// outcome, the career keeps the resume scene its last scene change stored.
    /// </summary>
    public static void _SaveEverything()
    {
        _SaveAllStudentsGrades();
        var scene = Engine.ActiveSceneIndex;
        if (WeekCycle.IsWeekScene(scene)) _SetLevelUnlocked(scene);
        SetClassGrade();
        Store.SetInt(SavedKey, 1);
    }

    // ---- settings ----

    public static void SetMasterVolume(float volume) => GameSettings.MasterVolume.TrySet(Store, Log, volume);

    /// <summary>The stored master volume (0 while none is stored; the game itself plays a missing one at full volume).</summary>
    public static float GetMasterVolume() => Store.GetFloat(GameSettings.MasterVolume.Key);

    public static void SetDifficulty(float difficulty) => GameSettings.Difficulty.TrySet(Store, Log, difficulty);

    public static float GetDifficulty() => Store.GetFloat(GameSettings.Difficulty.Key);

    // ---- repairs of a loaded save ----

    /// <summary>
    /// Mends the values of a loaded career that the game cannot use, each with an error line, and
    /// has the store keep the save as it was: a class grade, student value or setting that is not
    /// a number or lies outside its range, a resume scene outside the week cycle (the opening, the
    /// menu, an inspection, an outcome or no scene at all: the week starts again at its first
    /// period), a negative day count and a packed value without its six digits. A setting that is
    /// not one of its values, or was saved with another type, goes back to its default (a float
    /// setting outside its range is brought to the nearest end of it). Reading each key with its
    /// own type also brings a value saved with the wrong type to light now.
    /// </summary>
    public static void RepairStoredCareer()
    {
        RepairFloat(ClassGradeKey, 0f, 1f, 0.2f);
        for (var slot = 1; slot <= 6; slot++)
        {
            RepairFloat($"student{slot}grade", 0f, 0.9f, DefaultGrades[slot - 1]);
            RepairFloat($"student{slot}friend", 0f, 1f, DefaultFriends[slot - 1]);
        }
        foreach (var setting in GameSettings.All)
        {
            if (setting.IsWhole) RepairWhole(setting.Key, (int)setting.Min, (int)setting.Max, (int)setting.Default);
            else RepairFloat(setting.Key, setting.Min, setting.Max, setting.Default);
        }

        if (Store.HasKey(LevelKey) && Store.GetInt(LevelKey) is var level && !WeekCycle.IsWeekScene(level))
            Repaired(LevelKey, $"is {level}, which is not a scene of the week", WeekCycle.First, () => Store.SetInt(LevelKey, WeekCycle.First));
        if (Store.HasKey(DayKey) && Store.GetInt(DayKey) is var days and < 0)
            Repaired(DayKey, $"is {days}", 0, () => Store.SetInt(DayKey, 0));
        RepairPacked(GradesKey, NewCareerGrades);
        RepairPacked(FriendsKey, NewCareerFriends);
        _ = isGameSaved();
    }

    private static void RepairFloat(string key, float min, float max, float fallback)
    {
        if (!Store.HasKey(key)) return;
        var value = Store.GetFloat(key, float.NaN);
        if (value >= min && value <= max) return;
        // Not a number, or not a float at all (already reported by the store): nothing to clamp.
        if (float.IsNaN(value))
        {
            Repaired(key, "is not a number", fallback, () => Store.SetFloat(key, fallback));
            return;
        }
        var shown = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var clamped = Math.Clamp(value, min, max);
        Repaired(key, $"is {shown}, outside {min}..{max}", clamped, () => Store.SetFloat(key, clamped));
    }

    /// <summary>
    /// An integer that must be one of min..max. Anything else, or a value of another type (which
    /// reads as the default and would otherwise stay in the file), is written over with the default.
    /// </summary>
    private static void RepairWhole(string key, int min, int max, int fallback)
    {
        if (!Store.HasKey(key)) return;
        // A stored integer reads the same whatever default is offered; a value of another type does not.
        if (Store.GetInt(key, 0) != Store.GetInt(key, 1))
        {
            Repaired(key, "is not a whole number", fallback, () => Store.SetInt(key, fallback));
            return;
        }
        var value = Store.GetInt(key);
        if (value >= min && value <= max) return;
        Repaired(key, $"is {value}, outside {min}..{max}", fallback, () => Store.SetInt(key, fallback));
    }

    private static void RepairPacked(string key, int fallback)
    {
        if (!Store.HasKey(key) || Store.GetInt(key, 0) is >= 1000000 and <= 1999999) return;
        Repaired(key, $"is {Store.GetInt(key, 0)}, which does not hold one digit per student", fallback, () => Store.SetInt(key, fallback));
    }

    private static void Repaired(string key, string problem, object replacement, Action repair)
    {
        Log.Error($"the saved \"{key}\" {problem}; the game uses {replacement} instead");
        Store.KeepLoadedCopy($"\"{key}\" {problem}");
        repair();
    }

    // ---- shared steps ----

    /// <summary>The part both resets share: class grade 0.2, day count 0, empty calendar, not saved.</summary>
    private static void ResetCareerValues()
    {
        BoardsAns.nuevaNotaClase = 0.2f;
        Calendar.dayOfTheMonth = 0;
        Store.SetInt(SavedKey, 0);
        Days.dayGrades = new List<string>();
        Days.gradesOnCalendar = new List<float>();
        SaveDayGradesList(Days.gradesOnCalendar);
        SaveDayGradesListString(Days.dayGrades);
        Store.SetInt(DayKey, Calendar.dayOfTheMonth);
        // A hide-and-seek match left unfinished belongs to the old career.
        HideAndSeekMatch.Reset();
    }

    /// <summary>
    /// Slot k's digit of a packed value. An absent key or a value with too few digits (no career
    /// was ever started, or the record was damaged) reads as 0 with an error line.
    /// </summary>
    private static float PackedSlot(string key, int slot)
    {
        // Read straight from the number: the student cards ask for it every frame.
        var packed = Store.GetInt(key);
        if (!IsSlot(slot) || FuncionesStatics.DigitCount(packed) < 7)
        {
            Log.Error($"No packed value for slot {slot} under {key}; reading 0");
            return 0f;
        }
        return FuncionesStatics.DigitAt(packed, slot) / 10f;
    }

    private const float TenthSlack = 1e-4f;

    private static void SetPackedSlot(string key, int slot, float value)
    {
        var digits = FuncionesStatics.GetIntArray(Store.GetInt(key, PackedDefault));
        if (!IsSlot(slot) || digits.Length < 7)
        {
            Log.Error($"Cannot change slot {slot} of {key}: the stored value has no such digit");
            return;
        }
        var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 0.9f);
        // Truncated to tenths, with a hair of slack so that a sum such as 0.7 - 0.1 (0.59999996 in
        // floats) keeps its 6 rather than dropping to 5.
        digits[slot] = (int)(clamped * 10f + TenthSlack);
        Store.SetInt(key, FuncionesStatics.ArrayToInt(digits));
    }
}
