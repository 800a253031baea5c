namespace Schoolday.Platform;

/// <summary>
/// A text widget. With <see cref="RichText"/>, the markup &lt;color=#RRGGBB&gt;…&lt;/color&gt; (or a
/// colour name) colours parts of the text; see <see cref="RichTextParser"/>. Long lines wrap to
/// the widget's width.
/// </summary>
public sealed class UiText : UiElement, ITintable
{
    public string Text { get; set; } = "";

    /// <summary>The text as it is drawn (see <see cref="GameEngine.TextShown"/>).</summary>
    public string ShownText => GameObject is { } o ? o.Engine.TextShown(Text) : Text;
    public Color Color { get; set; } = Color.Black;

    /// <summary>Height of a line of text in world units.</summary>
    public float FontSize { get; set; } = 0.4f;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public bool RichText { get; set; } = true;
    public bool Bold { get; set; }
}
