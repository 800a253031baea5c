/*
 * Turns a duo's kind and its two students' names into ready sentences. Of matches the kind, which
 * is the name of the duo's object, against the constants in PlaygroundNames and hands the names on
 * to the builder for that kind. The builders hold no state: a call joins the strings afresh and
 * returns new arrays, so two calls never share a result. The rows have no keys and position alone
 * tells text from options, so a row must keep its four strings in the same order. Names go in
 * unchecked, and an empty one leaves a gap in the sentence.
 */
namespace Schoolday.Game;

/// <summary>
/// The eighteen incidents of the yard, three for each kind of duo, composed with the names of the
/// duo's two students (n1 the first, n2 the second). Each incident is its text and its options
/// A, B and C. The pieces are joined as they stand: where a piece has no blank at its end the name
/// runs straight into the next word.
/// </summary>
public static class IncidentTexts
{
    /// <summary>The three incidents of a kind, each as text, option A, option B, option C; null for an unknown kind.</summary>
    public static string[][]? Of(string kind, string n1, string n2) => kind switch
    {
        PlaygroundNames.Basket => Basket(n1, n2),
        PlaygroundNames.Bench => Bench(n1, n2),
        PlaygroundNames.Talking => Talking(n1, n2),
        PlaygroundNames.Football => Football(),
        PlaygroundNames.Bully => Bully(n1, n2),
        PlaygroundNames.TeachersPet => TeachersPet(n1, n2),
        _ => null,
    };

    /// <summary>
    /// The order of the arguments decides who is in the wrong. In the second incident n1 keeps the
    /// ball and n2 is left out; in the third n2 is the rough one and n1 is hurt. With "Ana" and
    /// "Leo" the second opens "Leo is watching how the other one plays" and its option A reads "Ask
    /// Ana to let Leo play". The first incident uses neither name.
    /// </summary>
    public static string[][] Basket(string n1, string n2) => new[]
    {
        new[]
        {
            "Suddenly an argument breaks out in the basketball court, everyone is crowding around shouting fight , fight, fight!",
            "Get in between to break it up",
            "Leave it until they calm down",
            "Call the headmaster",
        },
        new[]
        {
            n2 + " is watching how the other one plays and is not allowed to participate, he is sad",
            "Ask " + n1 + " to let " + n2 + " play",
            "Tell " + n2 + " to go and play somewhere else",
            "Give a detention to " + n1 + " for not sharing",
        },
        new[]
        {
            n1 + " was just tripped over by " + n2 + ". " + n1 + " is crying and upset. ",
            "Tell off " + n2 + " for playing too rough",
            "Ask " + n1 + " to man up",
            "Give both a detention for not being able to play together",
        },
    };

    /// <summary>
    /// In the first incident n1 is the one crying and n2 only brings the news, so option A speaks
    /// to n2 and option C to n1. In the second n2 whispers and n1 keeps watch. Only the names vary;
    /// the pronouns around them are fixed text and do not depend on the student.
    /// </summary>
    public static string[][] Bench(string n1, string n2) => new[]
    {
        new[]
        {
            n2 + " comes to tell you that " + n1 + " is crying. You dont know why.",
            "Tell " + n2 + " to calm down and have a drink",
            "Ignore it",
            "Sit down with " + n1 + " to find out what the problem is",
        },
        new[]
        {
            n1 + " is looking around anxiously and " + n2 + " is whispering to him. Sneaking a look you discover they are hiding a cigarette",
            "Give them a wink",
            "Tell " + n1 + "to give you the cigarette and give him a detention",
            "Let it go, and call their parents after",
        },
        new[]
        {
            n2 + " is shouting at " + n1 + " for cheating at a mobile game. " + n2 + " is shoutingback saying he didnt do anything wrong.",
            "Take the mobile away and say problem solved",
            "Call " + n1 + " a cheater and keep him behind",
            "Talk with " + n2 + " about not being a sore loser",
        },
    };

    /// <summary>
    /// All three texts name both students, so the two names must differ for the quarrel to make
    /// sense. In the second n2 is the jealous one and n1 the accused; in the third n1 clings to the
    /// relationship and n2 wants to leave. Swapping the arguments turns these parts round, and the
    /// options with them.
    /// </summary>
    public static string[][] Talking(string n1, string n2) => new[]
    {
        new[]
        {
            n1 + " says that " + n2 + " is being immature, " + n2 + " is quite upset and says that " + n1 + " is being unfair",
            "Give " + n2 + " a speech about how important  maturity is",
            "Let them sort it out",
            "Tell " + n1 + "to be quiet and stop being a nag",
        },
        new[]
        {
            n2 + " is shouting at " + n1 + " for talking to someone else in class. " + n1 + " is calling " + n2 + " crazy and jealous",
            "Talk to" + n2 + " about the advantages of an open relationship",
            "Talk to" + n1 + " about the importance of being faithful",
            "Confirm " + n2 + " suspicions",
        },
        new[]
        {
            "Sobbing can be heard in the distance " + n1 + " is blaming " + n2 + " for breaking up their relationship. " + n2 + " is trying to walk away but" + n1 + " is blocking the way",
            "Tell " + n1 + " life is short and encourage them to meet new people",
            "Shout at " + n2 + " for breaking up in the middle of the playground",
            "Tell " + n2 + " to not waste such a good relationship",
        },
    };

    /// <summary>The football incidents name nobody.</summary>
    public static string[][] Football() => new[]
    {
        new[]
        {
            "Shouts come from the football field, upon approaching the players are pushing at each other, arguing about a foul being committed",
            "Take the ball away and say that nobody can play",
            "Blame the fouling student",
            "Remind them about football rules",
        },
        new[]
        {
            "A bunch of students come up to you shouting sir the ball has gone over the fence",
            "Say: Oh well",
            "Climb over the fence and get it for them",
            "Tell them to play with a tennis ball",
        },
        new[]
        {
            "While enjoying your break, you see a ball coming to hit you on the face",
            "Shout at them asking who did it",
            "Lie on the floor and play dead",
            "Forbid football for this break",
        },
    };

    /// <summary>
    /// Here n1 is the accused in all three incidents, of mocking, of stealing and of hitting, and
    /// n2 is the one who suffers it. A caller must therefore pass the bully first. That student is
    /// also the one whose share moves the class grade when an option is chosen, in
    /// IncidentOptions.UpdateStudentsAndClass.
    /// </summary>
    public static string[][] Bully(string n1, string n2) => new[]
    {
        new[]
        {
            n2 + " comes from a poor family and often comes to school dirty. " + n1 + " doesnt stop mocking him",
            "Shout at " + n1 + " for being personal",
            "Talk to " + n1 + " about empathy",
            "Ask " + n2 + " to wash more frequently",
        },
        new[]
        {
            n2 + " blames " + n1 + " for stealing his lunch money. It seems true but" + n2 + " denies it",
            "Search pockets to attempt to find out the truth",
            "Tell " + n2 + " to stop bringing so much money to school",
            "Call " + n1 + "'s parents telling them their child is a thief",
        },
        new[]
        {
            n2 + " comes crying to you about how " + n1 + " was hitting " + n2 + "on the way home. " + n1 + " laughs saying no witnesses",
            "Give a straight detention to " + n1,
            "Ask in an assembly if anyone saw what happened",
            "Tell " + n2 + " that nothing can be done if it is out of school",
        },
    };

    /// <summary>
    /// Each of these incidents concerns one student alone: n1 in the first and third, n2 in the
    /// second. With "Ana" as n1 the third begins "Ana has been saying that they are hungry". The
    /// other student goes unmentioned, yet IncidentOptions still applies a change to both members
    /// of the duo.
    /// </summary>
    public static string[][] TeachersPet(string n1, string n2) => new[]
    {
        new[]
        {
            n1 + " shows signs of being shouted at",
            "Ask " + n1 + " about it in private",
            "Tell the headteacher",
            "Speak to the parent",
        },
        new[]
        {
            n2 + " tells you that they are always home alone",
            "Ask " + n2 + " why",
            "Say that ,its good to learn to be independent ",
            "Advise " + n2 + " to call a friend to come around",
        },
        new[]
        {
            n1 + " has been saying that they are hungry for the whole week ",
            "Give  " + n1 + " a piece of your sandwich",
            "Give  " + n1 + " a bit of your salary",
            "Ask why",
        },
    };
}
