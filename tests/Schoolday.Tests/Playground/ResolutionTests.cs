/*
 * Checks what follows from choosing an option: changes to the two students and the class grade,
 * the floating signs, the closing document and the end of the playground. IncidentOf brings an
 * incident up to its options and Choose picks one; the effects are then compared with values read
 * beforehand. BoardsAns.nuevaNotaClase is static, so tests read it first or set it themselves
 * instead of assuming a start value. An option's documentCount decides between another cycle and
 * the next scene.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.Playground;

public class ResolutionTests
{
    /// <summary>
    /// Book sprite first, then face, in the form the table uses. The book goes with the grade and
    /// the face with friendship: a grade down 0.1 and friendship up 0.1 give "bookRED SmileMINE".
    /// </summary>
    private static string Floats(PlayGStudent s) =>
        s.GameObject.FindChild(PlaygroundNames.BookFloat)!.GetComponent<SpriteRenderer>()!.Sprite!.Name + " " +
        s.GameObject.FindChild(PlaygroundNames.FaceFloat)!.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    /// <summary>
    /// The class change is a column of its own. In the bully row it is +0.1 while the first
    /// student's grade falls by 0.1 and their friendship rises by 0.1.
    /// </summary>
    public static TheoryData<string, int, string, float, float, float, float, float, string, string> Choices => new()
    {
        // kind, incident, option, first's grade and friendship change, second's, class grade change, floats of the first, of the second
        // The bully's quarrel, handled by asking the victim to wash: the class grade follows the first student's +0.1, not the second's -0.1.
        { PlaygroundNames.Bully, 0, "C", -0.1f, 0.1f, -0.1f, -0.1f, 0.1f, "bookRED SmileMINE", "bookRED SadMINE" },
        // A change of zero counts as up.
        { PlaygroundNames.Basket, 1, "B", 0f, 0.1f, 0.1f, 0.1f, 0.1f, "bookGREEN SmileMINE", "bookGREEN SmileMINE" },
        { PlaygroundNames.Basket, 0, "A", 0.1f, -0.1f, -0.1f, 0.1f, 0.1f, "bookGREEN SadMINE", "bookRED SmileMINE" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_gives_each_student_their_share_and_the_class_the_first_students_share(string kind, int incident, string option,
        float grade1, float friend1, float grade2, float friend2, float classChange, string floats1, string floats2)
    {
        // Thursday's yard has both the bully and the basket duo that the rows need; Friday's has
        // no bully.
        var host = PlaygroundHost.Yard("PlayGround Thursday").Begin();
        // The same incident in all three positions, so it comes up wherever the counter stands. It
        // must be set before the exchange, which is when the document picks.
        host.Document().ordenIncidentes = new List<int> { incident, incident, incident };
        host.IncidentOf(kind);
        var duo = host.Duo(kind);
        var (s1, s2) = (duo.student1!, duo.student2!);
        var before = (Grade1: s1.studentGrade, Friend1: s1.studentFriend, Grade2: s2.studentGrade, Friend2: s2.studentFriend, Class: BoardsAns.nuevaNotaClase);
        // Read before the choice, to compare with the store afterwards.
        var stored = (host.Store.GetInt("studentsGradesIntLight", 0), host.Store.GetInt("studentsFriendsIntLight", 0));

        host.Choose(option);

        // Compared to five decimals, as adding 0.1 to a float is not exact.
        Assert.Equal(before.Grade1 + grade1, s1.studentGrade, 5);
        Assert.Equal(before.Friend1 + friend1, s1.studentFriend, 5);
        Assert.Equal(before.Grade2 + grade2, s2.studentGrade, 5);
        Assert.Equal(before.Friend2 + friend2, s2.studentFriend, 5);
        Assert.Equal(before.Class + classChange, BoardsAns.nuevaNotaClase, 5);
        Assert.Equal(floats1, Floats(s1));
        Assert.Equal(floats2, Floats(s2));
        foreach (var s in new[] { s1, s2 })
            foreach (var f in new[] { PlaygroundNames.FaceFloat, PlaygroundNames.BookFloat })
                Assert.Equal("Floating", s.GameObject.FindChild(f)!.GetComponent<Animator>()!.CurrentStateName);
        // The yard's changes are for this scene only.
        Assert.Equal(stored, (host.Store.GetInt("studentsGradesIntLight", 0), host.Store.GetInt("studentsFriendsIntLight", 0)));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_document_closes_in_three_seconds_and_the_next_cycle_starts_at_the_first_choice_of_an_option()
    {
        var host = PlaygroundHost.Yard().Begin().IncidentOf(PlaygroundNames.Bench);
        var document = host.Object(PlaygroundNames.Document);
        var groups = host.Groups();
        // Set by hand because IncidentOf stops the cycles and calls the exchange directly; without
        // it the check after the choice would prove nothing.
        groups.momentoConflictivo = true;
        host.Choose("A");
        Assert.False(groups.momentoConflictivo);
        Assert.Equal(1, host.Option("A").documentCount);
        // By now the document has dropped behind in drawing order, though it is still active.
        host.Seconds(1.1f);
        Assert.Equal(IncidentDocument.SunkOrder, document.GetComponent<SpriteRenderer>()!.SortingOrder);
        // 2.9 seconds after the choice, just short of the closing; the next step reaches 3.1.
        host.Seconds(1.8f);
        Assert.True(document.ActiveSelf);
        host.Seconds(0.2f);
        Assert.False(document.ActiveSelf);
        // The order is put back on closing, or the next incident would open sunk.
        Assert.Equal(IncidentDocument.PaperOrder, document.GetComponent<SpriteRenderer>()!.SortingOrder);
        // The cycle started at the choice: its chat began a second after it, its quarrel comes at ten seconds.
        host.Seconds(7f);
        Assert.True(groups.momentoConflictivo);
        Assert.Equal(PlaygroundHost.Friday, host.Engine.ActiveSceneName);
    }

    [Fact]
    public void The_second_choice_of_one_option_ends_the_playground_two_seconds_later_saving_the_class_grade_clamped()
    {
        var host = PlaygroundHost.Yard().Begin().IncidentOf(PlaygroundNames.Talking);
        // Choices are counted per option, not together: A, B, then A again. The B in between is
        // the second choice overall and does not end the scene. Each 3.5 seconds lets the document
        // close before the next incident.
        host.Choose("A").Seconds(3.5f).IncidentOf(PlaygroundNames.Basket).Choose("B").Seconds(3.5f).IncidentOf(PlaygroundNames.Bench);
        // Far enough above 1 that a change of 0.1 either way leaves it above, so the clamping must
        // show.
        BoardsAns.nuevaNotaClase = 1.25f;
        host.Choose("A");
        Assert.Equal(2, host.Option("A").documentCount);
        Assert.Equal(1, host.Option("B").documentCount);
        // The running value stays unclamped after the choice; the limit of 1 shows in what is
        // stored.
        Assert.True(BoardsAns.nuevaNotaClase > 1f);
        host.Seconds(1.9f);
        Assert.Equal(PlaygroundHost.Friday, host.Engine.ActiveSceneName);
        host.Seconds(0.2f);
        Assert.Equal("Homework maths Friday", host.Engine.ActiveSceneName);
        Assert.Equal(1f, host.Store.GetFloat("classGrade", 0));
        Assert.Equal(5, host.Store.GetInt("levelUnlocked", 0));
        // The students' changes in the yard were for the yard only.
        Assert.Equal((1555679, 1975321), (host.Store.GetInt("studentsGradesIntLight", 0), host.Store.GetInt("studentsFriendsIntLight", 0)));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_double_click_on_an_option_applies_the_incident_once()
    {
        var host = PlaygroundHost.Yard().Begin().IncidentOf(PlaygroundNames.Basket);
        var first = host.Duo(PlaygroundNames.Basket).student1!;
        var grade = first.studentGrade;
        var classGrade = BoardsAns.nuevaNotaClase;

        // A repeat of the same option at once, then another option two frames later. After the
        // first choice the document takes no more, so neither may change a grade or a count.
        host.Choose("C").Choose("C").Frames(2).Choose("A");
        Assert.Equal(grade + 0.1f, first.studentGrade, 5);
        Assert.Equal(classGrade + 0.1f, BoardsAns.nuevaNotaClase, 5);
        Assert.Equal(1, host.Option("C").documentCount);
        Assert.Equal(0, host.Option("A").documentCount);
        // Had the second click counted, C would stand at 2 and the scene would have changed after
        // two seconds.
        host.Seconds(4f);
        Assert.Equal(PlaygroundHost.Friday, host.Engine.ActiveSceneName);

        // The next incident takes its choice as usual.
        host.IncidentOf(PlaygroundNames.Bench).Choose("C");
        // The lock belongs to one incident. C now goes from 1 to 2, which also shows the blocked
        // click was not counted late.
        Assert.Equal(2, host.Option("C").documentCount);
    }

    [Fact]
    public void Options_can_be_chosen_with_their_number_keys()
    {
        var host = PlaygroundHost.Yard().Begin().IncidentOf(PlaygroundNames.Bench);
        host.Engine.Input.TypeText("2");
        // Typed input is taken up by the next frame, so one has to pass.
        host.Frames(1);
        Assert.Equal(1, host.Option("B").documentCount);
        Assert.Same(host.Option("B"), host.Document().ChosenOption);
    }

    [Fact]
    public void The_line_under_the_pointer_lights_up_and_the_chosen_line_stays_marked()
    {
        var host = PlaygroundHost.Yard().Begin().IncidentOf(PlaygroundNames.Bench);
        // Lighting under the pointer depends on this switch, so it is set before the pointer
        // moves.
        host.Engine.TracksHover = true;
        var (a, b) = (host.Option("A"), host.Option("B"));
        host.Engine.Input.MovePointer(host.ToScreen(b.tapArea!.WorldCenter));
        host.Frames(1);
        Assert.Equal((b.restColour, b.litColour), (a.highlight!.Color, b.highlight!.Color));

        host.Choose("B");
        host.Engine.Input.MovePointer(host.ToScreen(a.tapArea!.WorldCenter));
        host.Frames(1);
        // After a choice the line under the pointer no longer lights up, and the chosen one keeps
        // its mark with the pointer elsewhere.
        Assert.Equal((a.passedOverColour, b.chosenColour), (a.highlight.Color, b.highlight.Color));
    }

    [Fact]
    public void The_keyboard_alone_reads_the_incident_and_chooses_an_option_with_the_ring()
    {
        var host = PlaygroundHost.Yard().Begin();
        host.Groups().StopDialogos();
        host.Seconds(10.5f);
        // Called directly and not through IncidentOf, which taps the screen; here the text has to
        // be finished by a key.
        host.Duo(PlaygroundNames.Talking).IncidenteConcreto();
        host.Seconds(8.05f).Press(Key.Space);
        Assert.Equal(host.Document().incidentText!.GetComponent<TypeText>()!.message, host.Document().incidentText!.Text);
        host.Seconds(2.05f).Press(Key.Tab);
        // Takes whichever option the ring lands on, so the test does not depend on the tab order.
        var ringed = host.Engine.Focus.Current!.Value.Target.GetComponent<IncidentOptions>()!;
        host.Frames(1);
        // The ring uses the same colour as the pointer does.
        Assert.Equal(ringed.litColour, ringed.highlight!.Color);
        host.Press(Key.Enter);
        Assert.Same(ringed, host.Document().ChosenOption);
        Assert.Equal(1, ringed.documentCount);
    }
}
