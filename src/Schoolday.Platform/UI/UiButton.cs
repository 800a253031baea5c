using System.Numerics;

namespace Schoolday.Platform;

/// <summary>A button: a press and a release over it is a click. The look follows hover and press.</summary>
public sealed class UiButton : UiElement, ITintable
{
    public string Label { get; set; } = "";

    /// <summary>The label as it is drawn (see <see cref="GameEngine.TextShown"/>).</summary>
    public string ShownLabel => GameObject is { } o ? o.Engine.TextShown(Label) : Label;
    public Color Color { get; set; } = Color.White;
    public Color LabelColor { get; set; } = Color.Black;
    public float FontSize { get; set; } = 0.4f;
    public bool Interactable { get; set; } = true;
    public event Action? Clicked;

    /// <summary>Set by the engine: the pointer is over the button, and is held down on it.</summary>
    public bool Hovered { get; internal set; }
    public bool Pressed { get; internal set; }

    /// <summary>Marks a button that ends the application (a random test player leaves these alone).</summary>
    public bool QuitsApplication { get; set; }

    /// <summary>Marks a button that opens a page outside the game in the browser (a random test player leaves these alone too).</summary>
    public bool OpensLink { get; set; }

    public override bool ReceivesTaps => true;

    public void Click()
    {
        if (Interactable && IsActiveAndEnabled) Clicked?.Invoke();
    }

    internal override void PointerDown(Vector2 world) => Pressed = Interactable;

    internal override void PointerUp(Vector2 world, bool over)
    {
        var wasPressed = Pressed;
        Pressed = false;
        if (wasPressed && over) Click();
    }
}
