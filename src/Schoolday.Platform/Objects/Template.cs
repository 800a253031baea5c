namespace Schoolday.Platform;

/// <summary>
/// A recipe for an object hierarchy: scene content and resources are built in code, so a
/// template is the code that builds one copy. Every copy is a fresh, complete hierarchy.
/// </summary>
public sealed class Template
{
    private readonly Func<Scene, GameObject?, GameObject> _build;

    public Template(string name, Func<Scene, GameObject?, GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    internal GameObject Build(Scene scene, GameObject? parent) => _build(scene, parent);
}
