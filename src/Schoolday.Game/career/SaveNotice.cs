using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The notice at the top of the screen while the game's progress is not being saved (a full disk,
/// a read-only folder, another game on the same save). It follows the store every frame, so it
/// appears with the first failed save and goes with the first one that works.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string Opening = "Your progress could not be saved: ";

    public GameObject? panel;
    public UiText? message;

    /// <summary>The text shown for a save problem, or null when saving works.</summary>
    public static string? TextFor(string? problem) => problem is null ? null : Opening + problem;

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    /// <summary>The line's font size as built; a longer reason is written smaller so it stays on one line.</summary>
    public float fontSize = 0.3f;
    private const int CharactersAtFullSize = 80;

    private void Refresh()
    {
        var text = TextFor(Engine.Store.SaveProblem);
        if (message is not null && text is not null && message.Text != text)
        {
            message.Text = text;
            message.FontSize = fontSize * Math.Min(1f, CharactersAtFullSize / (float)text.Length);
        }
        if (panel is not null && panel.ActiveSelf != (text is not null)) panel.SetActive(text is not null);
    }
}
