using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// A link: opens <see cref="url"/> in the system's browser when tapped, or when its button is
/// clicked. With a label it looks like a link (brighter under the pointer) and says so for a few
/// seconds when the browser could not be opened.
/// </summary>
public sealed class Url : Component
{
    public const string CouldNotOpen = "The browser could not be opened";
    private const float NoteSeconds = 3f;

    public string url = "";
    public UiButton? button;
    public UiText? label;
    public GameObject? underline;
    public Color labelColor = Palette.Chalk;

    private string _caption = "";
    private double _noteUntil = -1;

    protected override void Start()
    {
        if (button is not null) button.Clicked += () => Open();
        _caption = label?.Text ?? "";
    }

    protected override void OnTap() => Open();

    /// <summary>Opens the link; false (with an error line) when it was refused or the browser could not be started.</summary>
    public bool Open()
    {
        var opened = Engine.Links.Open(url);
        if (!opened && label is not null)
        {
            label.Text = CouldNotOpen;
            underline?.SetActive(false);
            _noteUntil = Time.UnscaledTime + NoteSeconds;
        }
        return opened;
    }

    protected override void Update()
    {
        if (label is null) return;
        if (_noteUntil >= 0 && Time.UnscaledTime >= _noteUntil)
        {
            label.Text = _caption;
            underline?.SetActive(true);
            _noteUntil = -1;
        }
        var lit = button is { Hovered: true } || button is { Pressed: true };
        label.Color = labelColor.WithAlpha(lit ? 1f : 0.72f);
    }
}
