using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// Moves objects along named paths of points over a time with an ease, on game time. Paths are
/// scene content, registered by name when the scene is built; a path name that is not known or
/// an ease that is not known is logged and nothing moves.
/// </summary>
public sealed class TweenService
{
    private readonly Dictionary<string, Vector3[]> _paths = new();
    private readonly List<Tween> _running = new();
    private readonly GameLog _log;

    internal TweenService(GameLog log) => _log = log;

    public void DefinePath(string name, params Vector3[] points)
    {
        if (points.Length == 0) throw new ArgumentException("A path needs at least one point.", nameof(points));
        _paths[name] = points;
    }

    public bool HasPath(string name) => _paths.ContainsKey(name);
    public int RunningCount => _running.Count(t => !t.Done);

    public void MoveAlongPath(GameObject target, string path, float seconds, string ease = "linear", bool reversed = false)
    {
        if (!_paths.TryGetValue(path, out var points)) { _log.Error($"No tween path named '{path}'"); return; }
        var curve = Ease.ByName(ease);
        if (curve is null) { _log.Error($"No ease named '{ease}'"); return; }
        var list = reversed ? points.Reverse().ToArray() : points;
        _running.RemoveAll(t => t.Target == target);
        _running.Add(new Tween(target, list, seconds, curve));
    }

    public void StopAll() => _running.Clear();

    internal void ForgetPaths() => _paths.Clear();

    internal void Advance(float dt)
    {
        // A tween only moves its object (it starts and stops nothing), so the list is walked as it
        // is, without a copy each frame.
        for (var i = 0; i < _running.Count; i++) _running[i].Advance(dt);
        _running.RemoveAll(static t => t.Done);
    }
}
