/*
 * Pins down the stored text of two lists, the day grades and their letters, and what happens when
 * one cannot be read or written. The tests save through PlayerPrefsManager and look at the raw
 * string, or plant a raw string and read it back. A text list is stored as an encoded head, a bar
 * and then its entries run together. xUnit makes a new instance, and so a new host, for each case.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Career;

public class PreferenceArraysTests
{
    private readonly TestHost _host = TestHost.ForGame();

    [Fact]
    public void Lists_are_stored_byte_for_byte_in_the_saved_format()
    {
        PlayerPrefsManager.SaveDayGradesList(new List<float>());
        Assert.Equal("AA==", _host.Store.GetString("dayGrades"));
        PlayerPrefsManager.SaveDayGradesList(new List<float> { 0.2f });
        Assert.Equal("AM3MTD4=", _host.Store.GetString("dayGrades"));

        PlayerPrefsManager.SaveDayGradesListString(new List<string>());
        Assert.Equal("Aw==|", _host.Store.GetString("dayGradesString"));
        PlayerPrefsManager.SaveDayGradesListString(new List<string> { "E", "C+" });
        Assert.Equal("AwEC|EC+", _host.Store.GetString("dayGradesString"));
    }

    [Fact]
    public void Lists_read_back_as_they_were_stored()
    {
        // 0.025 must come back exactly, unlike the packed student values, which keep only tenths.
        // The empty text among the letters checks that an entry without characters keeps its
        // place.
        var grades = new List<float> { 0.2f, 0.025f, 1f, 0f, 0.95f };
        var letters = new List<string> { "E", "C+", "", "A+" };
        PlayerPrefsManager.SaveDayGradesList(grades);
        PlayerPrefsManager.SaveDayGradesListString(letters);
        Assert.Equal(grades, PlayerPrefsManager.GetDayGradesList());
        Assert.Equal(letters, PlayerPrefsManager.GetDayGradesListString());
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void Absent_lists_read_as_empty_without_a_message()
    {
        Assert.Empty(PlayerPrefsManager.GetDayGradesList());
        Assert.Empty(PlayerPrefsManager.GetDayGradesListString());
        Assert.Empty(_host.Log.Errors);
    }

    /// <summary>
    /// The valid forms to compare with are AM3MTD4= and AwEC|EC+. AM3M is the first one cut short,
    /// AwEC lacks the bar and AwEC|EC lacks the last character; these count as corrupt. A83MTD4=
    /// and AAEC|EC+ differ from the valid forms in their second character and are reported as the
    /// wrong type of array.
    /// </summary>
    [Theory]
    [InlineData("dayGrades", "not base64!", "Corrupt preference file for dayGrades")]
    [InlineData("dayGrades", "", "Corrupt preference file for dayGrades")]
    [InlineData("dayGrades", "AM3M", "Corrupt preference file for dayGrades")]
    [InlineData("dayGrades", "A83MTD4=", "dayGrades is not a Float array")]
    [InlineData("dayGradesString", "AwEC", "Corrupt preference file for dayGradesString")]
    [InlineData("dayGradesString", "Aw|", "Corrupt preference file for dayGradesString")]
    [InlineData("dayGradesString", "%%%%|E", "Corrupt preference file for dayGradesString")]
    [InlineData("dayGradesString", "AAEC|EC+", "dayGradesString is not a string array")]
    [InlineData("dayGradesString", "AwEC|EC", "Corrupt preference file for dayGradesString")]
    public void A_damaged_list_reads_as_empty_with_an_error_line(string key, string stored, string error)
    {
        _host.Store.SetString(key, stored);
        var count = key == "dayGrades" ? PlayerPrefsManager.GetDayGradesList().Count : PlayerPrefsManager.GetDayGradesListString().Count;
        Assert.Equal(0, count);
        // The whole error list is compared, so a damaged value must log one line and no more.
        Assert.Equal(new[] { error }, _host.Log.Errors);
    }

    [Fact]
    public void A_text_list_that_cannot_be_stored_is_refused_and_the_old_value_stays()
    {
        PlayerPrefsManager.SaveDayGradesListString(new List<string> { "B" });
        // 256 characters is one over the limit. A refused save returns false and writes nothing,
        // so B is still read back.
        Assert.False(PlayerPrefsManager.SaveDayGradesListString(new List<string> { new('x', 256) }));
        Assert.False(PlayerPrefsManager.SaveDayGradesListString(new List<string> { "A", null! }));
        Assert.Equal(new[] { "B" }, PlayerPrefsManager.GetDayGradesListString());
        Assert.Equal(new[]
        {
            "Strings cannot be longer than 255 characters when setting dayGradesString",
            "Can't save null entries in the string array when setting dayGradesString",
        }, _host.Log.Errors);
    }
}
