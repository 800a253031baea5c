namespace Schoolday.Game;

/// <summary>
/// What the homework scenes say: the comments a teacher writes on a marked sheet, and the
/// general subject's questions with their answers. A comment's place in its list decides what it
/// does to the student, so the lists are never reordered; each comment is worded for what it does.
/// </summary>
public static class HomeworkContent
{
    /// <summary>The six positive comments, in the order that gives each its effect.</summary>
    public static readonly string[] PositiveComments =
    {
        "Well done, keep it up!",
        "Great effort this week!",
        "Lovely work, you've earned a rest",
        "Excellent! Try the extra ones too",
        "Good, you're getting there",
        "Better than I expected!",
    };

    /// <summary>The seven negative comments, in the order that gives each its effect.</summary>
    public static readonly string[] NegativeComments =
    {
        "Sloppy. Do it again, please",
        "I know you can do better",
        "Very disappointing work",
        "See me after class",
        "Too many careless mistakes",
        "Read the questions first!",
        "Messy, but the ideas are there",
    };

    /// <summary>The general homework's subject, named on its sheets.</summary>
    public const string GeneralSubject = "Science";

    /// <summary>The science questions and, at the same place, their answers.</summary>
    public static readonly (string Question, string Answer)[] Science =
    {
        ("Planet nearest the Sun", "Mercury"),
        ("Gas that plants take in", "Carbon dioxide"),
        ("Gas we breathe in to live", "Oxygen"),
        ("Largest planet", "Jupiter"),
        ("Legs on a spider", "Eight"),
        ("Legs on an insect", "Six"),
        ("Frozen water is called", "Ice"),
        ("Organ that pumps blood", "The heart"),
        ("Our nearest star", "The Sun"),
        ("A baby frog is a", "Tadpole"),
        ("Force that pulls things down", "Gravity"),
        ("The red planet", "Mars"),
        ("Hardest natural material", "Diamond"),
        ("Bones in an adult's body", "206"),
        ("Plants make food from", "Sunlight"),
        ("Metal a magnet picks up", "Iron"),
        ("Water turning into vapour", "Evaporation"),
        ("What bees make", "Honey"),
        ("Biggest animal on Earth", "Blue whale"),
        ("Part of a plant in the soil", "The roots"),
        ("The Moon goes round the", "Earth"),
        ("A caterpillar becomes a", "Butterfly"),
    };
}
