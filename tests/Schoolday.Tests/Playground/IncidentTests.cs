/*
 * Follows an incident's text from its composition to the screen. GuardarIncidentesConNombres fills
 * the lists with the two names, EscribirIncidenteEnDocumento picks the next incident of a kind,
 * and PlasmarTextoEnPantalla types it and brings up the options afterwards. The tests call these
 * steps directly on the document, with the yard's cycles stopped where time passes, so no quarrel
 * can write over the text under test.
 */
using System.Numerics;
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.Playground;

public class IncidentTests
{
    /// <summary>
    /// Expected strings are exact, down to joined words such as "Annto" and doubled or trailing
    /// blanks. Tidying a text in the catalogue means changing its row here.
    /// </summary>
    public static TheoryData<string, int, int, string> Composed => new()
    {
        // kind, incident, part (0 the text, 1..3 options A..C), the text with Ann first and Bob second
        { PlaygroundNames.Basket, 1, 0, "Bob is watching how the other one plays and is not allowed to participate, he is sad" },
        { PlaygroundNames.Basket, 1, 1, "Ask Ann to let Bob play" },
        { PlaygroundNames.Basket, 2, 0, "Ann was just tripped over by Bob. Ann is crying and upset. " },
        { PlaygroundNames.Bench, 1, 2, "Tell Annto give you the cigarette and give him a detention" },
        { PlaygroundNames.Talking, 0, 1, "Give Bob a speech about how important  maturity is" },
        { PlaygroundNames.Talking, 1, 1, "Talk toBob about the advantages of an open relationship" },
        { PlaygroundNames.Talking, 2, 0, "Sobbing can be heard in the distance Ann is blaming Bob for breaking up their relationship. Bob is trying to walk away butAnn is blocking the way" },
        { PlaygroundNames.Football, 1, 1, "Say: Oh well" },
        { PlaygroundNames.Bully, 1, 3, "Call Ann's parents telling them their child is a thief" },
        { PlaygroundNames.Bully, 2, 1, "Give a straight detention to Ann" },
        { PlaygroundNames.TeachersPet, 1, 2, "Say that ,its good to learn to be independent " },
        { PlaygroundNames.TeachersPet, 2, 1, "Give  Ann a piece of your sandwich" },
        { PlaygroundNames.TeachersPet, 2, 2, "Give  Ann a bit of your salary" },
    };

    [Theory]
    [MemberData(nameof(Composed))]
    public void The_catalogue_composes_its_texts_with_the_two_names_and_their_blanks_as_they_stand(string kind, int incident, int part, string expected)
    {
        var host = PlaygroundHost.Yard();
        var document = host.Document();
        document.GuardarIncidentesConNombres("Ann", "Bob");
        // Finds the lists by name: the kind without "Duo" begins the field names, as in
        // BasketIncidentText. The part number is the position among the fields found, so they must
        // come back as text, A, B, C. Renaming or reordering them breaks this lookup.
        var lists = typeof(IncidentDocument).GetFields()
            .Where(f => f.Name.StartsWith(kind.Replace("Duo", ""), StringComparison.Ordinal) && f.FieldType == typeof(List<string>))
            .Select(f => (List<string>)f.GetValue(document)!)
            .ToList();
        // A fifth list with the same prefix would shift the part numbers, so the count is checked
        // first.
        Assert.Equal(4, lists.Count);
        Assert.Equal(expected, lists[part][incident]);
    }

    [Fact]
    public void An_empty_name_leaves_just_the_literals()
    {
        var document = PlaygroundHost.Yard().Document();
        document.GuardarIncidentesConNombres("", "");
        // The text that reads "Bob is watching" with names keeps its blank before "is", so nothing
        // is trimmed.
        Assert.Equal(" is watching how the other one plays and is not allowed to participate, he is sad", document.BasketIncidentText[1]);
    }

    [Fact]
    public void Incidents_take_one_order_for_the_whole_scene_whatever_the_kind_and_go_round_again_after_three()
    {
        var host = PlaygroundHost.Yard().Begin();
        host.Groups().StopDialogos();
        var document = host.Document();
        // A known order replaces the scene's own. The counter walks over it: football takes
        // incident 2, bench 0, bench again 1, then football 2 once more.
        document.ordenIncidentes = new List<int> { 2, 0, 1 };
        // Opened by hand, since no quarrel does it here.
        document.GameObject.SetActive(true);
        var shown = new List<string>();
        foreach (var kind in new[] { PlaygroundNames.Football, PlaygroundNames.Bench, PlaygroundNames.Bench, PlaygroundNames.Football })
        {
            document.EscribirIncidenteEnDocumento("Ann", "Bob", kind);
            // Finishes the typing at once, so the whole text can be compared without waiting.
            document.incidentText!.GetComponent<TypeText>()!.SkipText();
            shown.Add(document.incidentText.Text);
        }
        Assert.Equal(new[]
        {
            IncidentTexts.Football()[2][0],
            IncidentTexts.Bench("Ann", "Bob")[0][0],
            IncidentTexts.Bench("Ann", "Bob")[1][0],
            IncidentTexts.Football()[2][0],
        }, shown);
        // Four incidents over an order of three leave the counter on its second position.
        Assert.Equal(1, document.incidentCounter);

        // A kind the yard does not know shows nothing and leaves the order where it was.
        document.EscribirIncidenteEnDocumento("Ann", "Bob", "SkippingDuo");
        Assert.Equal(1, document.incidentCounter);
        Assert.Equal(IncidentTexts.Football()[2][0], document.incidentText!.Text);
    }

    [Fact]
    public void The_text_types_letter_by_letter_and_the_options_come_two_seconds_after_the_last_letter()
    {
        var host = PlaygroundHost.Yard().Begin();
        host.Groups().StopDialogos();
        var document = host.Document();
        var typing = document.incidentText!.GetComponent<TypeText>()!;
        document.GameObject.SetActive(true);
        document.PlasmarTextoEnPantalla("Hello", "a", "b", "c");
        // A letter costs its pause and about one frame more, because the wait is noticed on the
        // next frame.
        var perLetter = TestHost.Frame + typing.letterPause;

        // The first letter is there without any wait, so five letters need four intervals.
        Assert.Equal("H", document.incidentText.Text);
        host.Seconds(perLetter * 2.5f);
        // Two and a half intervals should give three letters; the range allows one either way for
        // frame rounding.
        Assert.InRange(document.incidentText.Text.Length, 2, 4);
        // Now five and a half intervals in, past the fourth, at which the last letter falls.
        host.Seconds(perLetter * 3f);
        Assert.Equal("Hello", document.incidentText.Text);
        Assert.False(document.optionA!.GameObject.ActiveSelf);
        // The two seconds count from the last letter, about one and a half intervals ago. The 1.8
        // stays short of them as long as an interval is small, and the 0.3 below goes past them.
        host.Seconds(1.8f);
        Assert.False(document.optionC!.GameObject.ActiveSelf);
        host.Seconds(0.3f);
        Assert.True(document.optionA.GameObject.ActiveSelf && document.optionB!.GameObject.ActiveSelf && document.optionC.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_press_anywhere_shows_the_whole_text_and_the_options_two_seconds_later()
    {
        var host = PlaygroundHost.Yard().Begin();
        host.Groups().StopDialogos();
        var document = host.Document();
        document.GameObject.SetActive(true);
        // Long enough that half a second cannot finish it, so the press really interrupts the
        // typing.
        var text = new string('x', 150);
        document.PlasmarTextoEnPantalla(text, "a", "b", "c");
        host.Seconds(0.5f);
        Assert.NotEqual(text, document.incidentText!.Text);

        // A far corner, away from the spot the other tests tap, to show that the place doesn't
        // matter.
        host.TapWorld(new Vector2(-8, -4.5f));
        Assert.Equal(text, document.incidentText.Text);
        host.Seconds(1.8f);
        Assert.False(document.optionA!.GameObject.ActiveSelf);
        host.Seconds(0.3f);
        Assert.True(document.optionA.GameObject.ActiveSelf);
        // Checked again after the wait: typing that went on after the press would have overwritten
        // the full text with a shorter one.
        Assert.Equal(text, document.incidentText.Text);
    }
}
