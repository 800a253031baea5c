namespace Schoolday.Platform;

/// <summary>
/// What came out of reading a save file: its values, or why the file as a whole is unusable.
/// Single values that could not be read are left out, each with a line saying which and why.
/// </summary>
internal sealed class SaveFileReading
{
    private SaveFileReading(IReadOnlyDictionary<string, object>? values, string? damage, IReadOnlyList<string> dropped)
    {
        Values = values;
        Damage = damage;
        DroppedValues = dropped;
    }

    /// <summary>The values read; null when the file is damaged.</summary>
    public IReadOnlyDictionary<string, object>? Values { get; }

    /// <summary>Why the file cannot be used at all; null when it was read.</summary>
    public string? Damage { get; }

    /// <summary>One line per value left out, naming the key and the problem.</summary>
    public IReadOnlyList<string> DroppedValues { get; }

    public bool IsDamaged => Damage is not null;

    public static SaveFileReading Read(IReadOnlyDictionary<string, object> values, IReadOnlyList<string> dropped) =>
        new(values, null, dropped);

    public static SaveFileReading Damaged(string reason) => new(null, reason, Array.Empty<string>());
}
