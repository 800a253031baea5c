namespace Schoolday.Platform;

/// <summary>Pictures and templates by path ("Flotadores/SmileMINE"), registered by the game's content.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new();
    private readonly Dictionary<string, Template> _templates = new();

    public void Add(string path, Sprite sprite) => _sprites[path] = sprite;
    public void Add(string path, Template template) => _templates[path] = template;

    public Sprite? LoadSprite(string path) => _sprites.GetValueOrDefault(path);
    public Template? LoadTemplate(string path) => _templates.GetValueOrDefault(path);

    public IEnumerable<string> SpritePaths => _sprites.Keys;
    public IEnumerable<string> TemplatePaths => _templates.Keys;
}
