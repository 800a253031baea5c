namespace Schoolday.Game;

/// <summary>The few words that say why the class grade moved, as the note beside it shows them.</summary>
public static class ChangeCauses
{
    public const string RightAnswer = "the right answer";
    public const string WrongAnswer = "a wrong answer";
    public const string SumLeftWaiting = "a sum left waiting";
    public const string MatchWon = "the match won in hide and seek";
    public const string Caught = "caught in hide and seek";

    public static string Reply(string name, float classChange) =>
        classChange >= 0 ? $"a reply that fits {name}" : $"a reply that does not fit {name}";

    public static string Incident(string name, float classChange) =>
        classChange >= 0 ? $"{name}'s incident handled well" : $"{name}'s incident handled badly";
}
