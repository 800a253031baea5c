/*
 * Checks the sticky note that appears on a completed sheet: which comments it offers and what
 * choosing one does to the student's grade and friendship. NoteWith brings a sheet to that state
 * and plants a chosen text on the first line, so a test can aim at one authored comment whatever
 * the seed offered. The effect is looked up from the text shown, and it depends on whether the
 * student's working grade is above 0.5.
 */
using Schoolday.Game;
using Xunit;

namespace Schoolday.Tests.Homework;

public class CommentTests
{
    /// <summary>A completed sheet whose note shows the given authored comment on its first line, the student at the given working grade.</summary>
    private static (TestHost Host, HomeworkSheet Sheet) NoteWith(string scene, bool positive, int entry, float grade)
    {
        var host = HomeworkHost.Homework(scene, gradeDigit: 4, friendDigit: 4);
        var sheet = host.Shown();
        // Marking comes before the values are set, because completing the sheet moves grade and
        // friendship itself and would shift the starting point of 0.4.
        host.MarkSheet(sheet);
        var text = (positive ? HomeworkContent.PositiveComments : HomeworkContent.NegativeComments)[entry];
        sheet.CommentLines()[0].GetComponent<Schoolday.Platform.UiText>()!.Text = text;
        sheet.studentGrade = grade;
        sheet.studentFriend = 0.4f;
        return (host, sheet);
    }

    /// <summary>
    /// Each row moves both values by 0.1. Positive entry 3 at grade 0.3 gives 0.4, while friendship
    /// falls from 0.4 to 0.3.
    /// </summary>
    [Theory]
    // list, entry, working grade, grade up, grade after, friendship after
    [InlineData(true, 0, 0.5f, true, 0.6f, 0.5f)]    // exactly 0.5 counts as weak
    [InlineData(true, 0, 0.6f, false, 0.5f, 0.5f)]   // strong
    [InlineData(true, 3, 0.3f, true, 0.4f, 0.3f)]
    [InlineData(true, 5, 0.8f, false, 0.7f, 0.3f)]
    [InlineData(false, 2, 0.5f, false, 0.4f, 0.3f)]  // both down for a weak student
    [InlineData(false, 2, 0.7f, true, 0.8f, 0.3f)]
    [InlineData(false, 6, 0.7f, false, 0.6f, 0.5f)]
    [InlineData(false, 1, 1.1f, true, 0.9f, 0.3f)]   // strong after a big tick; 1.2 is clamped to 0.9
    public void A_comment_moves_grade_and_friendship_by_its_row_for_a_strong_or_weak_student(bool positive, int entry, float grade, bool gradeUp, float gradeAfter, float friendAfter)
    {
        var (host, sheet) = NoteWith(HomeworkHost.Maths, positive, entry, grade);
        host.Comment(sheet);
        Assert.Equal(gradeAfter, sheet.studentGrade, 4);
        Assert.Equal(friendAfter, sheet.studentFriend, 4);
        Assert.Equal(Math.Clamp(gradeAfter, 0, 0.9f), host.Store.GetFloat($"student{sheet.studentIndex}grade"), 4);

        var floats = sheet.GameObject.FindChild($"{HomeworkNames.StickyNote}/{HomeworkNames.NoteFloats}")!;
        var shown = Enumerable.Range(0, 4).Select(i => floats.GetChild(i).ActiveSelf).ToArray();
        // The four floats are grade up, grade down, friendship up and friendship down. The grade's
        // direction is a parameter because it can't be told from the values: in the last row the
        // change is upwards, yet clamping takes 1.1 down to 0.9.
        Assert.Equal(new[] { gradeUp, !gradeUp, friendAfter > 0.4f, friendAfter < 0.4f }, shown);
    }

    [Fact]
    public void Only_the_first_comment_chosen_applies_and_the_others_leave_the_note()
    {
        var (host, sheet) = NoteWith(HomeworkHost.General, positive: true, entry: 0, grade: 0.3f);
        host.Comment(sheet, 0);
        var after = (sheet.studentGrade, sheet.studentFriend);
        var lines = sheet.CommentLines();
        Assert.Equal(new[] { true, false, false, false }, lines.Select(l => l.ActiveSelf));
        // The chosen comment again, and the hidden ones by any route, change nothing more.
        host.Comment(sheet, 0);
        // Running the handlers directly bypasses hidden objects and disabled colliders, so the
        // sheet itself must refuse a second comment.
        foreach (var line in lines) HomeworkHost.RunTapHandler(line);
        Assert.Equal(after, (sheet.studentGrade, sheet.studentFriend));
        Assert.True(sheet.IsCommented);
    }

    [Fact]
    public void The_note_shows_two_positive_and_two_negative_authored_comments_all_with_a_consequence()
    {
        foreach (var seed in new[] { 1, 2, 3, 4, 5 })
        {
            var host = HomeworkHost.Homework(HomeworkHost.English, seed);
            var sheet = host.Shown();
            host.MarkSheet(sheet);
            var texts = sheet.CommentLines().Select(l => l.GetComponent<Schoolday.Platform.UiText>()!.Text).ToArray();
            Assert.Equal(4, texts.Distinct().Count());
            Assert.Equal(2, texts.Count(HomeworkContent.PositiveComments.Contains));
            Assert.Equal(2, texts.Count(HomeworkContent.NegativeComments.Contains));
        }
        Assert.Equal((6, 7), (HomeworkContent.PositiveComments.Length, HomeworkContent.NegativeComments.Length));
        // All 13 texts must differ, between the lists as well as within them, because the text is
        // what identifies a comment's effect.
        Assert.Equal(13, HomeworkContent.PositiveComments.Concat(HomeworkContent.NegativeComments).Distinct().Count());
    }

    [Fact]
    public void A_text_that_is_no_authored_comment_changes_nothing()
    {
        var (host, sheet) = NoteWith(HomeworkHost.Maths, true, 0, 0.4f);
        sheet.CommentLines()[0].GetComponent<Schoolday.Platform.UiText>()!.Text = "Well done, keep it up";
        host.Comment(sheet);
        // The comparison is exact because an unknown text must leave both values untouched, not
        // merely close.
        Assert.Equal((0.4f, 0.4f), (sheet.studentGrade, sheet.studentFriend));
    }
}
