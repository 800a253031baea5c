namespace Schoolday.Platform;

/// <summary>
/// Pictures and templates by path ("Flotadores/SmileMINE"), the clips and the window's icon,
/// registered by the game's content. The window takes its icon and its sounds from here.
/// </summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new();
    private readonly Dictionary<string, Template> _templates = new();
    private readonly List<AudioClip> _clips = new();

    public void Add(string path, Sprite sprite) => _sprites[path] = sprite;
    public void Add(string path, Template template) => _templates[path] = template;

    /// <summary>A clip the game plays, made ready by the window before the first frame.</summary>
    public void Add(AudioClip clip)
    {
        if (!_clips.Contains(clip)) _clips.Add(clip);
    }

    public Sprite? LoadSprite(string path) => _sprites.GetValueOrDefault(path);
    public Template? LoadTemplate(string path) => _templates.GetValueOrDefault(path);

    public IEnumerable<string> SpritePaths => _sprites.Keys;
    public IEnumerable<string> TemplatePaths => _templates.Keys;
    public IReadOnlyList<AudioClip> Clips => _clips;

    /// <summary>The application's icon, a picture one unit across and centred on the origin.</summary>
    public Sprite? Icon { get; set; }
}
