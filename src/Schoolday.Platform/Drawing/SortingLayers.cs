namespace Schoolday.Platform;

/// <summary>
/// The sorting layers from back to front. Unknown layer names sort with "Default" (and are logged
/// once), so a mistyped layer is visible but harmless.
/// </summary>
public sealed class SortingLayers
{
    private readonly List<string> _names = new() { "Background", "Default", "Foreground", "UI" };
    private readonly HashSet<string> _reported = new();

    public IReadOnlyList<string> Names => _names;

    public void Define(params string[] backToFront)
    {
        _names.Clear();
        _names.AddRange(backToFront);
        if (!_names.Contains("Default")) _names.Insert(0, "Default");
    }

    public int IndexOf(string layer, GameLog log)
    {
        var i = _names.IndexOf(layer);
        if (i >= 0) return i;
        if (_reported.Add(layer)) log.Error($"Unknown sorting layer '{layer}', drawn as Default");
        return _names.IndexOf("Default");
    }
}
