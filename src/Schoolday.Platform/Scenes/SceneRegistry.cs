/*
 * Keeps the definitions in a list where position is the build index, so the order of Add calls
 * decides every index.
 */
namespace Schoolday.Platform;

/// <summary>The scenes in build order. Names are unique and compared exactly.</summary>
public sealed class SceneRegistry
{
    private readonly List<SceneDefinition> _scenes = new();

    public SceneRegistry Add(string name, Action<Scene> build)
    {
        if (_scenes.Any(s => s.Name == name)) throw new ArgumentException($"A scene named '{name}' is already registered.");
        _scenes.Add(new SceneDefinition(name, build));
        return this;
    }

    public int Count => _scenes.Count;
    public SceneDefinition this[int buildIndex] => _scenes[buildIndex];
    public IReadOnlyList<SceneDefinition> All => _scenes;

    /// <summary>
    /// Gives -1 for an unknown name, which the indexer would throw on, so check before using it.
    /// </summary>
    public int IndexOf(string name) => _scenes.FindIndex(s => s.Name == name);
}
