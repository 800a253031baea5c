/*
 * Checks how a career is kept in the store: the six students' grades, friendships and names, the
 * settings and the resets. The packed form is one decimal integer, a leading 1 and then a digit of
 * tenths for each slot from 1 to 6, so 1555679 gives slot 1 a 5 and slot 6 a 9. ClassWith builds a
 * scene over a freshly reset store; the tests then call PlayerPrefsManager and compare the raw
 * integer or the values read back.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Career;

public class CareerRecordTests
{
    /// <summary>A scene with the six classroom students given, in slot order (a null slot has no student).</summary>
    private static TestHost ClassWith(params float?[] grades)
    {
        var registry = new SceneRegistry().Add("class", scene =>
        {
            for (var slot = 1; slot <= grades.Length; slot++)
            {
                if (grades[slot - 1] is null) continue;
                var s = scene.CreateObject($"student{slot}").AddComponent<Student>();
                s.studentIndex = slot;
                s.nombre = $"Pupil {slot}";
            }
        });
        var host = TestHost.ForGame(scenes: registry);
        // The reset comes before the load because students read their slot from the packed values
        // as they are created.
        PlayerPrefsManager._ResetToDefaultLight();
        host.Load(0);
        var students = host.Engine.FindObjectsOfType<Student>();
        // The exact values go into the live students only; the store keeps the defaults until a
        // test saves. Reading Value is possible here because a null slot got no student above.
        foreach (var s in students)
        {
            s.studentGrade = grades[s.studentIndex - 1]!.Value;
            s.studentFriendship = grades[s.studentIndex - 1]!.Value;
        }
        return host;
    }

    private static float[] Grades() => Enumerable.Range(1, 6).Select(PlayerPrefsManager._GetStudentGradeLight).ToArray();
    private static float[] Friends() => Enumerable.Range(1, 6).Select(PlayerPrefsManager._GetStudentFriendLight).ToArray();

    [Fact]
    public void A_new_career_holds_the_default_class()
    {
        var host = ClassWith();
        Assert.Equal(new[] { 0.5f, 0.5f, 0.5f, 0.6f, 0.7f, 0.9f }, Grades());
        Assert.Equal(new[] { 0.9f, 0.7f, 0.5f, 0.3f, 0.2f, 0.1f }, Friends());
        Assert.Equal(0, host.Store.GetInt("isGameSaved"));
        Assert.Equal(0.2f, BoardsAns.nuevaNotaClase);
        Assert.Equal("AA==", host.Store.GetString("dayGrades"));
        Assert.Equal("Aw==|", host.Store.GetString("dayGradesString"));
        Assert.Equal(ClassList.Names, Enumerable.Range(1, 6).Select(PlayerPrefsManager._GetStudentName));
    }

    [Fact]
    public void Students_load_their_slot_from_the_packed_values_when_created()
    {
        var host = ClassWith(0, 0, 0, 0, 0, 0);
        // The zeros were set on the first load's students and not saved. Loading again builds new
        // students, so slot 4 shows the digits of the default integers: 6 in 1555679 and 3 in
        // 1975321.
        host.Load(0);
        var fourth = host.Engine.FindObjectsOfType<Student>().Single(s => s.studentIndex == 4);
        Assert.Equal(0.6f, fourth.studentGrade);
        Assert.Equal(0.3f, fourth.studentFriendship);
    }

    /// <summary>
    /// Ties go to the even digit: 0.15 is 1.5 tenths and becomes 2, 0.25 is 2.5 and also becomes 2,
    /// 0.35 is 3.5 and becomes 4.
    /// </summary>
    [Fact]
    public void A_bulk_save_rounds_each_student_half_to_even_into_its_own_digit()
    {
        var host = ClassWith(0.15f, 0.25f, 0.35f, 0.9f, 0.0f, 0.6f);
        PlayerPrefsManager._SaveAllStudentsGradesLight();
        Assert.Equal(1224906, host.Store.GetInt("studentsGradesIntLight"));
        Assert.Equal(new[] { 0.2f, 0.2f, 0.4f, 0.9f, 0.0f, 0.6f }, Grades());
    }

    /// <summary>
    /// 0.97 rounds to 10 tenths, which needs two digits. Capped at 9 it gives 1595555; a carry
    /// would raise slot 1 from 5 to 6.
    /// </summary>
    [Fact]
    public void A_value_that_would_round_to_ten_stays_nine_and_leaves_its_neighbours_alone()
    {
        var host = ClassWith(0.5f, 0.97f, 0.5f, 0.5f, 0.5f, 0.5f);
        PlayerPrefsManager._SaveAllStudentsGradesLight();
        Assert.Equal(1595555, host.Store.GetInt("studentsGradesIntLight"));
    }

    [Fact]
    public void A_missing_student_saves_digit_zero_and_a_scene_without_students_saves_nothing()
    {
        var host = ClassWith(0.5f, null, 0.5f, 0.5f, 0.5f, 0.5f);
        PlayerPrefsManager._SaveAllStudentsGradesLight();
        Assert.Equal(1505555, host.Store.GetInt("studentsGradesIntLight"));

        // With no students at all the bulk save must not write seven digits of nothing (1000000)
        // over the career.
        var empty = ClassWith();
        PlayerPrefsManager._SaveAllStudentsGradesLight();
        Assert.Equal(PlayerPrefsManager.NewCareerGrades, empty.Store.GetInt("studentsGradesIntLight"));
    }

    [Fact]
    public void One_digit_changes_by_truncation_and_clamping()
    {
        var host = ClassWith();
        // 0.47 is cut to 4, where the bulk save would round it to 5. The 1.3 below is clamped to
        // 9, the digit slot 1 already had.
        PlayerPrefsManager._SetStudentGradeLight(3, 0.47f);
        Assert.Equal(1554679, host.Store.GetInt("studentsGradesIntLight"));
        PlayerPrefsManager._SetStudentFriendLight(1, 1.3f);
        Assert.Equal(1975321, host.Store.GetInt("studentsFriendsIntLight"));

        // With the key gone the change does not start from the new career's 1555679: slots 1 to 5
        // then read 0, 2, 4, 6 and 7.
        host.Store.DeleteKey("studentsGradesIntLight");
        PlayerPrefsManager._SetStudentGradeLight(6, 0.1f);
        Assert.Equal(1024671, host.Store.GetInt("studentsGradesIntLight"));

        // 0.7 - 0.1 is 0.59999996 in floats: still a 6, not a tenth lost to rounding.
        PlayerPrefsManager._SetStudentGradeLight(2, 0.7f - 0.1f);
        Assert.Equal(1064671, host.Store.GetInt("studentsGradesIntLight"));
    }

    /// <summary>
    /// 12345 has five digits where seven are needed, so slot 6 has none to read. Both cases give 0
    /// and a single error; stored is used only when present is true.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 12345)]
    public void A_packed_value_that_is_absent_or_short_reads_zero_with_an_error(bool present, int stored)
    {
        var host = ClassWith();
        host.Store.DeleteKey("studentsGradesIntLight");
        if (present) host.Store.SetInt("studentsGradesIntLight", stored);
        Assert.Equal(0f, PlayerPrefsManager._GetStudentGradeLight(6));
        Assert.Single(host.Log.Errors);
    }

    /// <summary>
    /// These keys hold plain floats with different upper limits: 0.9 for a grade, 1 for a
    /// friendship.
    /// </summary>
    [Fact]
    public void Per_student_keys_clamp_and_ignore_slots_outside_the_class()
    {
        var host = ClassWith();
        PlayerPrefsManager._SetStudentGrade(2, 0.95f);
        Assert.Equal(0.9f, PlayerPrefsManager._GetStudentGrade(2));
        PlayerPrefsManager._SetStudentGrade(2, -0.1f);
        Assert.Equal(0f, PlayerPrefsManager._GetStudentGrade(2));
        PlayerPrefsManager._SetStudentFriend(2, 1.2f);
        Assert.Equal(1f, PlayerPrefsManager._GetStudentFriend(2));
        PlayerPrefsManager._SetStudentGrade(7, 0.5f);
        Assert.False(host.Store.HasKey("student7grade"));
        Assert.Equal(0f, PlayerPrefsManager._GetStudentGrade(7));
    }

    [Fact]
    public void Names_are_kept_by_slot()
    {
        ClassWith();
        Assert.Equal("error", PlayerPrefsManager._GetStudentName(0));
        Assert.Equal("error", PlayerPrefsManager._GetStudentName(7));
        PlayerPrefsManager._SetStudentName(3, "Olivia");
        Assert.Equal("Olivia", PlayerPrefsManager._GetStudentName(3));
    }

    [Fact]
    public void The_full_reset_writes_the_per_student_keys_and_leaves_the_packed_values()
    {
        var host = ClassWith();
        // 1111111 is neither reset's value, so finding it again shows that the packed key was not
        // touched.
        host.Store.SetInt("studentsGradesIntLight", 1111111);
        PlayerPrefsManager._ResetToDefault();
        Assert.Equal(new[] { 0f, 0.2f, 0.3f, 0.6f, 0.7f, 0.9f }, Enumerable.Range(1, 6).Select(PlayerPrefsManager._GetStudentGrade));
        Assert.Equal(new[] { 0.9f, 0.7f, 0.5f, 0.3f, 0.2f, 0.1f }, Enumerable.Range(1, 6).Select(PlayerPrefsManager._GetStudentFriend));
        Assert.Equal(1111111, host.Store.GetInt("studentsGradesIntLight"));
        Assert.Equal(0, host.Store.GetInt("dayOfTheMonth"));
    }

    /// <summary>
    /// A refused value logs an error and changes nothing: difficulty keeps the 2 set just before,
    /// and the volume key is not created.
    /// </summary>
    [Fact]
    public void Settings_outside_their_range_are_refused()
    {
        var host = ClassWith();
        PlayerPrefsManager.SetDifficulty(2f);
        PlayerPrefsManager.SetDifficulty(0.5f);
        PlayerPrefsManager.SetMasterVolume(1.5f);
        Assert.Equal(2f, PlayerPrefsManager.GetDifficulty());
        Assert.False(host.Store.HasKey("master_volume"));
        Assert.Equal(new[] { "Difficulty out of range", "Master volume out of range" }, host.Log.Errors);
    }

    [Fact]
    public void Digits_split_and_join_back()
    {
        Assert.Equal(new[] { 1, 5, 5, 5, 6, 7, 9 }, FuncionesStatics.GetIntArray(1555679));
        // Zero and negative numbers split into no digits, so the round trip below is checked for
        // positive values only, up to the ten digits of int.MaxValue.
        Assert.Empty(FuncionesStatics.GetIntArray(0));
        Assert.Empty(FuncionesStatics.GetIntArray(-5));
        foreach (var v in new[] { 1, 10, 1024679, int.MaxValue }) Assert.Equal(v, FuncionesStatics.ArrayToInt(FuncionesStatics.GetIntArray(v)));
    }

    /// <summary>
    /// DigitAt counts from the left starting at 0, so in a packed value index 0 is the leading 1
    /// and index n is slot n.
    /// </summary>
    [Theory]
    [InlineData(1555679)]
    [InlineData(1024679)]
    [InlineData(1000000)]
    [InlineData(int.MaxValue)]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(-1555679)]
    public void A_digit_read_in_place_is_the_digit_spelled_out(int packed)
    {
        var digits = FuncionesStatics.GetIntArray(packed);
        Assert.Equal(digits.Length, FuncionesStatics.DigitCount(packed));
        Assert.Equal(digits, Enumerable.Range(0, digits.Length).Select(i => FuncionesStatics.DigitAt(packed, i)));
    }
}
