using Schoolday.Game;
using Xunit;

namespace Schoolday.Tests.Dayframe;

/// <summary>The game's texts as the player reads them: tidied where drawn, kept as they are everywhere else.</summary>
public class ShownTextTests
{
    private static readonly string[] Kinds =
    {
        PlaygroundNames.Basket, PlaygroundNames.Bench, PlaygroundNames.Talking,
        PlaygroundNames.Football, PlaygroundNames.Bully, PlaygroundNames.TeachersPet,
    };

    private static IEnumerable<string> IncidentLines() =>
        from kind in Kinds
        from n1 in ClassList.Names
        from n2 in ClassList.Names
        where n1 != n2
        from incident in IncidentTexts.Of(kind, n1, n2)!
        from line in incident
        select line;

    private static string Letters(string text) => text.Replace(" ", "").Replace("\n", "");

    [Fact]
    public void Every_incident_reads_with_a_space_each_side_of_a_name_and_single_spaces_and_only_spaces_change()
    {
        var lines = IncidentLines().Distinct().ToList();
        // The texts themselves keep their slips; only what is drawn is tidied.
        Assert.Contains(lines, l => l.Contains("Tell Carmento be quiet", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("Talk toDiego", StringComparison.Ordinal));

        foreach (var line in lines)
        {
            var shown = ShownText.Mend(line);
            Assert.DoesNotContain("  ", shown);
            Assert.Equal(Letters(line), Letters(shown));
            foreach (var name in ClassList.Names)
                for (var at = shown.IndexOf(name, StringComparison.Ordinal); at >= 0; at = shown.IndexOf(name, at + 1, StringComparison.Ordinal))
                {
                    Assert.False(at > 0 && char.IsLetter(shown[at - 1]), $"\"{shown}\": a word runs into {name}");
                    var end = at + name.Length;
                    Assert.False(end < shown.Length && char.IsLower(shown[end]), $"\"{shown}\": {name} runs into a word");
                }
        }
        Assert.Equal("Tell Carmen to be quiet and stop being a nag", ShownText.Mend("Tell " + "Carmen" + "to be quiet and stop being a nag"));
        Assert.Equal("Talk to Diego about the advantages of an open relationship", ShownText.Mend("Talk to" + "Diego" + " about the advantages of an open relationship"));
    }

    [Theory]
    [InlineData(DayPanel.Greeting, "Morning Weaklings")]
    [InlineData(ShownText.HideAndSeekFragment, "PE: hide and seek")]
    [InlineData("  Foreign Language", "Foreign Language")]
    [InlineData("a sec  \n\n PRESS ANYWHERE", "a sec\n\nPRESS ANYWHERE")]
    [InlineData("Sofia's turn, Hugo!", "Sofia's turn, Hugo!")]
    [InlineData("<color=blue>1 hidden</color>-<color=red>0 caught</color>", "<color=blue>1 hidden</color>-<color=red>0 caught</color>")]
    public void Panel_texts_and_others_read_tidily(string text, string shown) => Assert.Equal(shown, ShownText.Mend(text));

    [Fact]
    public void The_hide_and_seek_day_panel_shows_its_title_while_its_text_field_keeps_the_fragment()
    {
        var host = TestHost.ForGame().WithNewCareer();
        host.Load("HideAndSeek Monday").Frames(1);
        var subject = host.Get<DayPanel>().subject!;
        Assert.Equal(ShownText.HideAndSeekFragment, subject.Text);
        Assert.Equal("PE: hide and seek", subject.ShownText);
    }
}
