/*
 * Plays the yard in simulated time and checks who speaks, when and in which colour. Two tests run
 * the yard's own cycles of chat, quarrel and choice; the others call StopDialogos first and then
 * drive one duo by hand through Dialogue, Incident or DialogoConcreto. Sampling points lie a
 * little off the moments of change, so a frame more or less doesn't matter. A change to a speaking
 * time therefore has to be carried into the waits here.
 */
using Schoolday.Platform;
using Schoolday.Game;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.Playground;

public class DuoTalkTests
{
    [Fact]
    public void Each_cycle_a_freshly_shuffled_duo_chats_and_the_next_one_quarrels_and_the_counter_runs_on()
    {
        // The fixed seed makes the shuffles the same on each run.
        var host = PlaygroundHost.Yard(seed: 5);
        var groups = host.Groups();
        host.Begin().Seconds(1f);

        // Cycle one: the duo at position 0 of the shuffled list chats, the one at position 1 quarrels.
        var order = groups.StudentGroups.ToList();
        // Three different duos prove that the shuffle neither repeats nor loses one.
        Assert.Equal(3, order.Distinct().Count());
        // The counter has already moved from 0 to 1 once the chat is under way, so it names the
        // duo that will quarrel. The quarrel does not move it, which is why the next chat starts
        // at 1.
        Assert.Equal(1, groups.studentCounter);
        Assert.NotNull(order[0].student1!.Saying());
        host.Seconds(8f);
        Assert.True(groups.momentoConflictivo);
        Assert.True(order[1].student1!.Shouting());
        Assert.All(new[] { order[0], order[2] }, d => Assert.False(d.student1!.Shouting()));

        // The choice starts cycle two on a new shuffle; the counter is not reset: position 1 chats, position 2 quarrels.
        host.Seconds(8.1f).TapWorld(new(0, 4.6f)).Seconds(2.1f).Choose("A");
        Assert.False(groups.momentoConflictivo);
        // Copied straight after the choice, as that is when the new shuffle is made.
        order = groups.StudentGroups.ToList();
        host.Seconds(2.1f);
        Assert.Equal(2, groups.studentCounter);
        Assert.NotNull(order[1].student1!.Saying());
        host.Seconds(8f);
        Assert.True(order[2].student1!.Shouting());

        // Cycle three starts on the last position: the last duo chats and the counter wraps to the first, which quarrels.
        host.Seconds(8.1f).TapWorld(new(0, 4.6f)).Seconds(2.1f).Choose("B");
        order = groups.StudentGroups.ToList();
        host.Seconds(2.1f);
        // From position 2 the counter goes to 0, not 3, so the list is never read past its end.
        Assert.Equal(0, groups.studentCounter);
        Assert.NotNull(order[2].student1!.Saying());
        host.Seconds(8f);
        Assert.True(order[0].student1!.Shouting());
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void S_stops_the_yard_with_a_note_that_says_how_to_carry_on_and_D_carries_on()
    {
        var host = PlaygroundHost.Yard().Begin().Seconds(2f);
        var note = host.Groups().stoppedNote!;
        Assert.False(note.ActiveSelf);

        // Twenty seconds is twice the time a running cycle needs to reach its quarrel, so a flag
        // that is still false shows the cycle has really stopped.
        host.Press(Key.S).Seconds(20f);
        Assert.True(note.ActiveSelf);
        Assert.False(host.Groups().momentoConflictivo);

        host.Press(Key.D).Seconds(10.1f);
        Assert.False(note.ActiveSelf);
        Assert.True(host.Groups().momentoConflictivo);
    }

    [Fact]
    public void A_chat_speaks_at_one_three_six_and_eight_seconds_and_each_bubble_stays_two_seconds()
    {
        var host = PlaygroundHost.Yard().Begin();
        // Stopping the cycles does not cut off the chat that has already begun, hence the wait
        // before this duo is given lines of its own.
        host.Groups().StopDialogos();
        host.Seconds(10.5f); // the first cycle's chat has run its course
        var duo = host.Duo(PlaygroundNames.Bench);
        var dialogue = new List<string> { "one", "two", "three", "four" };
        duo.Dialogue(dialogue);

        // Sampled just after each half second: who is speaking, and what.
        var expected = new (float At, string? First, string? Second)[]
        {
            (0.5f, null, null), (1.5f, "one", null), (2.5f, "one", null), (3.5f, null, "two"), (4.5f, null, "two"),
            (5.5f, null, null), (6.5f, "three", null), (7.5f, "three", null), (8.5f, null, "four"), (9.5f, null, "four"), (10.5f, null, null),
        };
        var elapsed = 0f;
        foreach (var (at, first, second) in expected)
        {
            // The table holds times since the start, and Seconds takes a step: from 2.5 to 3.5 it
            // plays one second.
            host.Seconds(at - elapsed);
            elapsed = at;
            Assert.Equal((first, second), (duo.student1!.Saying(), duo.student2!.Saying()));
            Assert.False(duo.student1!.Shouting() || duo.student2!.Shouting());
        }
    }

    [Fact]
    public void An_exchange_is_shouted_in_red_at_zero_two_four_and_six_seconds_and_opens_the_document_at_eight()
    {
        var host = PlaygroundHost.Yard().Begin();
        host.Groups().StopDialogos();
        host.Seconds(10.5f);
        var duo = host.Duo(PlaygroundNames.Basket);
        var document = host.Object(PlaygroundNames.Document);
        duo.Incident(new List<string> { "one", "two", "three", "four" });

        var expected = new (float At, string? First, string? Second)[]
        {
            (0.5f, "one", null), (1.5f, "one", null), (2.5f, null, "two"), (4.5f, "three", null), (6.5f, null, "four"), (7.9f, null, "four"),
        };
        var elapsed = 0f;
        foreach (var (at, first, second) in expected)
        {
            host.Seconds(at - elapsed);
            elapsed = at;
            Assert.Equal((first, second), (duo.student1!.Saying(), duo.student2!.Saying()));
            // The equality above settles who is silent; this asks for the shout colour of whoever
            // has a line.
            Assert.True((first is null || duo.student1!.Shouting()) && (second is null || duo.student2!.Shouting()));
            Assert.False(document.ActiveSelf);
        }
        // From 7.9 to 8.1 seconds, across the moment the document opens.
        host.Seconds(0.2f);
        Assert.True(document.ActiveSelf);
        // The document must hold the very students who quarrelled, since a choice changes the
        // students it refers to.
        Assert.Same(duo.student1, host.Document().student1);
        Assert.Same(duo.student2, host.Document().student2);
        // The second student's name is now typing into an incident of the basket kind.
        Assert.Contains(host.Document().BasketIncidentText, t => t.Length > 0);
        // After a shout, the bubble is back to its own colour for the next chat.
        host.Seconds(3f);
        duo.student1!.StudentSays("calm again");
        Assert.Equal(duo.student1.colorBocata, duo.student1.materialBocata!.MaterialColor);
    }

    [Fact]
    public void The_lines_with_a_name_use_the_duos_own_students_and_each_duo_goes_through_its_three_chats_in_its_own_order()
    {
        var host = PlaygroundHost.Yard("PlayGround Monday");
        var bully = host.Duo(PlaygroundNames.Bully);
        // The last line of the third chat ends in the first student's name, while the second
        // exchange opens with the second student's.
        Assert.Equal("leave me alone " + bully.student1!.studentName, bully.phrasesBully[2][3]);
        Assert.Equal(bully.student2!.studentName + " how much money did you bring to school today?", bully.incidentsBully[1][0]);
        Assert.Equal(ClassList.NameOf(6), bully.student1.studentName);

        var spoken = new List<string>();
        host.Begin();
        host.Groups().StopDialogos();
        // Four chats for three sets of lines, so the last one shows the order starting again.
        for (var chat = 0; chat < 4; chat++)
        {
            bully.DialogoConcreto();
            host.Seconds(1.1f);
            spoken.Add(bully.student1.Saying()!);
            // With the 1.1 seconds above this makes 10.6, past the end of the last bubble at 10,
            // so two chats never overlap.
            host.Seconds(9.5f);
        }
        var firstLines = bully.phrasesBully.Select(d => d[0]).ToList();
        // With an order of 2, 0, 1 the first lines heard would be those of chats 2, 0, 1 and 2.
        Assert.Equal(bully.ordenDialogos.Select(i => firstLines[i]).Append(firstLines[bully.ordenDialogos[0]]), spoken);
    }
}
