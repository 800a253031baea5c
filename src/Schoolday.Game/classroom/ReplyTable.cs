namespace Schoolday.Game;

/// <summary>
/// The three replies the teacher has for each student type, in reply order (reply 1 first), each
/// moving the student's grade, the student's friendship and the class grade by 0.2 up or down.
/// </summary>
public static class ReplyTable
{
    private const float Up = 0.2f;
    private const float Down = -0.2f;

    public static readonly IReadOnlyDictionary<string, Reply[]> ByType = new Dictionary<string, Reply[]>
    {
        ["Brainy"] = new Reply[] { new("HERE IS A HARDER ONE", Up, Up, Down), new("GET ON WITH YOUR WORK", Up, Down, Up), new("HELP SOMEONE", Down, Up, Up) },
        ["Flanky"] = new Reply[] { new("LATER", Up, Down, Down), new("YES PLEASE", Down, Up, Down), new("STOP TALKING", Up, Down, Up) },
        ["Unreliable"] = new Reply[] { new("WHICH PART", Up, Up, Down), new("YOU SHOULD LISTEN", Up, Down, Up), new("ASK YOUR FRIEND", Down, Down, Up) },
        ["Lazy"] = new Reply[] { new("NO", Up, Down, Up), new("OOOOOK", Down, Up, Down), new("AT BREAK TIME", Up, Down, Down) },
        ["Naughty"] = new Reply[] { new("WHO HAS", Up, Up, Down), new("DONT BE A WEAKLING", Up, Down, Up), new("GIVE ME A MINUTE", Down, Down, Up) },
        ["Violent"] = new Reply[] { new("WHAT??", Up, Down, Down), new("I KNOW", Down, Up, Down), new("DETENTION!", Up, Down, Up) },
    };

    /// <summary>Reply number 1..3 for a type; null for another number or an unknown type.</summary>
    public static Reply? Row(string? type, int number) =>
        type is not null && ByType.TryGetValue(type, out var replies) && number >= 1 && number <= replies.Length ? replies[number - 1] : null;

    public static List<string> TextsOf(string type) => ByType[type].Select(r => r.Text).ToList();
}
