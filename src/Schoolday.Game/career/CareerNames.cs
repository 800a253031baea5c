namespace Schoolday.Game;

/// <summary>
/// The scene names that the week plan gives: the scenes loaded by name, the fragments of a
/// period's name that tell its kind, and the subjects.
/// </summary>
public static class CareerNames
{
    public const string PositiveInspection = "PositiveInspection";
    public const string NegativeInspection = "NegativeInspection";
    public const string Win = "Win";
    public const string Lose = "Lose";

    public const string Lesson = "clase";
    public const string Homework = "Homework";
    public const string Playground = "PlayGround";
    public const string HideAndSeek = "HideAndSeek";

    public const string Maths = "maths";
    public const string English = "english";
    public const string Geography = "geography";
    public const string Foreign = "foreign";

    /// <summary>The homework of Wednesday, which mixes subjects.</summary>
    public const string General = "general";
}
