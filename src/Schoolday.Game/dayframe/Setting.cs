using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One setting: the key and type it is saved under, its default, the values it may hold, what it
/// does to the game and how the settings screen shows it. A setting is one of these, in the table
/// of <see cref="GameSettings"/>; the screen, the start of a run and the repair of a loaded save
/// all read it from there.
/// </summary>
public sealed record Setting(string Key, SettingKind Kind, float Default, float Min, float Max)
{
    /// <summary>The name of its row on the settings screen; null keeps it off the screen.</summary>
    public string? Label { get; init; }

    /// <summary>A volume: with no sound device the settings screen shows that there is none in its place.</summary>
    public bool Sound { get; init; }

    /// <summary>What a switch shows for 0 and for 1.</summary>
    public IReadOnlyList<string> Choices { get; init; } = Array.Empty<string>();

    /// <summary>The error line when a value outside the range is offered.</summary>
    public string? RangeError { get; init; }

    /// <summary>Hands the value to the engine; null for a setting that nothing obeys yet.</summary>
    public Action<GameEngine, float>? Apply { get; init; }

    /// <summary>
    /// What the game is doing now, where that can differ from the saved value (F11 switches the
    /// screen without touching the setting); null when the saved value is the whole story.
    /// </summary>
    public Func<GameEngine, float>? Live { get; init; }

    /// <summary>Kept as an integer (a switch) rather than a float.</summary>
    public bool IsWhole => Kind == SettingKind.Switch;

    /// <summary>The saved value, or the default while there is none.</summary>
    public float Read(IKeyValueStore store) =>
        IsWhole ? store.GetInt(Key, (int)Default) : store.GetFloat(Key, Default);

    /// <summary>The value the game is running with: what the screen shows and what a switch flips from.</summary>
    public float Current(GameEngine engine) => Live?.Invoke(engine) ?? Read(engine.Store);

    public bool Admits(float value) => value >= Min && value <= Max && (!IsWhole || value == MathF.Floor(value));

    /// <summary>Stores an admitted value with the setting's own type; any other is refused with the error line and the saved value stays.</summary>
    public bool TrySet(IKeyValueStore store, GameLog log, float value)
    {
        if (!Admits(value))
        {
            log.Error(RangeError ?? $"{Key} out of range");
            return false;
        }
        if (IsWhole) store.SetInt(Key, (int)value);
        else store.SetFloat(Key, value);
        return true;
    }

    /// <summary>The words of a switch for a value.</summary>
    public string ChoiceFor(float value) => Choices[Math.Clamp((int)value, 0, Choices.Count - 1)];
}
