namespace Schoolday.Platform;

/// <summary>One loaded scene: its root objects in creation order, and look-ups over them.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(GameEngine engine, string name, int buildIndex)
    {
        Engine = engine;
        Name = name;
        BuildIndex = buildIndex;
    }

    public GameEngine Engine { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Creates an object in this scene, under the given parent or at the root.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var o = new GameObject(name, this) { Serial = Engine.NextSerial() };
        if (parent is null)
        {
            _roots.Add(o);
            Engine.HierarchyChanged();
        }
        else o.SetParent(parent);
        return o;
    }

    internal void AddRoot(GameObject o)
    {
        if (_roots.Contains(o)) return;
        _roots.Add(o);
        Engine.HierarchyChanged();
    }

    internal void RemoveRoot(GameObject o)
    {
        if (_roots.Remove(o)) Engine.HierarchyChanged();
    }

    /// <summary>Every object of the scene, depth first in child order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var stack = new Stack<GameObject>();
        for (var i = _roots.Count - 1; i >= 0; i--) stack.Push(_roots[i]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (o.IsDestroyed) continue;
            yield return o;
            for (var i = o.Children.Count - 1; i >= 0; i--) stack.Push(o.Children[i]);
        }
    }
}
