namespace Schoolday.Game;

/// <summary>
/// Which duos play in the yard on each day: three duos of the class's six students, each student
/// once, the kinds chosen so that all six kinds come round in a week. The first student of a duo
/// leads its chats and shouts (in a bully duo, the first is the bully).
/// </summary>
public static class PlaygroundWeek
{
    public readonly record struct Duo(string Kind, int First, int Second);

    public static IReadOnlyList<Duo> On(string day) => day switch
    {
        "Monday" => new Duo[] { new(PlaygroundNames.Football, 2, 5), new(PlaygroundNames.Bully, 6, 1), new(PlaygroundNames.TeachersPet, 4, 3) },
        "Tuesday" => new Duo[] { new(PlaygroundNames.Basket, 3, 6), new(PlaygroundNames.Football, 1, 4), new(PlaygroundNames.Bully, 5, 2) },
        "Wednesday" => new Duo[] { new(PlaygroundNames.Bench, 2, 6), new(PlaygroundNames.Talking, 4, 1), new(PlaygroundNames.TeachersPet, 3, 5) },
        "Thursday" => new Duo[] { new(PlaygroundNames.Basket, 5, 4), new(PlaygroundNames.Bully, 2, 3), new(PlaygroundNames.TeachersPet, 1, 6) },
        _ => new Duo[] { new(PlaygroundNames.Basket, 1, 2), new(PlaygroundNames.Bench, 3, 4), new(PlaygroundNames.Talking, 5, 6) },
    };
}
