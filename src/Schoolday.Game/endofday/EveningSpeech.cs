/*
 * Holds the wording of the teacher's evening thoughts in separate pools. Openings and good nights
 * are whole sentences, while the four pools between them are only sentence endings. Those are
 * split by grade and friendship as well as by best and worst, so a line can name the reason for
 * the praise or the worry.
 */
namespace Schoolday.Game;

/// <summary>
/// What the teacher thinks aloud at home. The best and worst lines follow a student's name as
/// they stand, so each begins with its own space.
/// </summary>
public static class EveningSpeech
{
    /// <summary>
    /// Whole lines that need no name. The third says "my six", which ties the wording to a class of
    /// six, the number Inspection also averages over.
    /// </summary>
    public static readonly string[] Openings =
    {
        "Home at last. Let me think about my class today...",
        "Shoes off, kettle on. So, how did the class do today?",
        "What a day! Before I sleep, let me think about my six.",
        "Quiet at last. Time to look back on the lessons.",
        "Another school day done. Who stood out today?",
        "A cup of tea and a think about the class...",
    };

    public static readonly string[] BestByGrade =
    {
        " had every answer ready today. A bright mind!",
        " is top of the class. I am so proud.",
        " worked hard and it shows in the marks.",
        " could teach the lesson one day, I am sure.",
        " made today's lessons look easy.",
        " keeps getting better. Wonderful work.",
    };

    /// <summary>
    /// Wording such as "that student" and "them" avoids he and she, so one ending suits any name.
    /// </summary>
    public static readonly string[] BestByFriendship =
    {
        " smiled at me all day. That warms my heart.",
        " is such a kind soul. We get on so well.",
        " always listens to me. I like that student a lot.",
        " helped me tidy the classroom. What a dear!",
        " trusts me, and I trust them too.",
        " said I was the best teacher ever. Sweet!",
    };

    public static readonly string[] WorstByGrade =
    {
        " is falling behind. I must help more tomorrow.",
        " struggled with every question today.",
        " needs a lot more practice, poor thing.",
        " did not get much right today. Patience...",
        " has the lowest marks in class. I will not give up.",
        " was lost in the lessons. Tomorrow we try again.",
    };

    public static readonly string[] WorstByFriendship =
    {
        " will not even look at me. What did I do?",
        " sulked all day. We need to talk.",
        " does not like me much, I am afraid.",
        " rolled their eyes at everything I said.",
        " and I got off on the wrong foot.",
        " seems cross with me. I should be kinder.",
    };

    /// <summary>
    /// Whole sentences again, to be used without a name.
    /// </summary>
    public static readonly string[] GoodNights =
    {
        "Enough for today. Good night!",
        "Time for bed. Tomorrow is another day.",
        "Lights out. The class will be waiting.",
        "Sleep now, teach better tomorrow. Good night!",
        "Off to bed. Sweet dreams, teacher.",
        "That is all for today. Night night!",
    };
}
