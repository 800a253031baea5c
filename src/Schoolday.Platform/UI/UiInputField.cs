/*
 * Keeps a one-line text edited by typing: Type filters characters one by one and sends each edit
 * through the Text setter, which enforces the limit and raises ValueChanged.
 */
namespace Schoolday.Platform;

/// <summary>
/// A one-line text entry. A click focuses it; typed characters go to the focused field; Enter
/// ends the edit. <see cref="DigitsOnly"/> keeps a leading minus and digits only.
/// </summary>
public sealed class UiInputField : UiElement
{
    private string _text = "";

    public string Placeholder { get; set; } = "";
    public int CharacterLimit { get; set; } = 12;
    public bool DigitsOnly { get; set; }
    public bool IsFocused { get; internal set; }
    public Color Color { get; set; } = Color.White;
    public Color TextColor { get; set; } = Color.Black;
    public float FontSize { get; set; } = 0.4f;
    public event Action<string>? ValueChanged;
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _text;
        set
        {
            var v = value ?? "";
            if (v.Length > CharacterLimit) v = v[..CharacterLimit];
            if (v == _text) return;
            _text = v;
            ValueChanged?.Invoke(v);
        }
    }

    public override bool ReceivesTaps => true;

    public void Focus() => IsFocused = true;

    internal void Type(string typed)
    {
        foreach (var ch in typed)
        {
            // Backspace and Enter count as control characters, so they come before the check that
            // drops those.
            if (ch == '\b') { if (_text.Length > 0) Text = _text[..^1]; continue; }
            // Focus goes first, so an EditEnded handler can call Focus and keep it.
            if (ch is '\n' or '\r') { IsFocused = false; EditEnded?.Invoke(_text); continue; }
            if (char.IsControl(ch)) continue;
            // A minus passes only into empty text: "-5" stays whole, "5-" becomes "5".
            if (DigitsOnly && !(char.IsAsciiDigit(ch) || (ch == '-' && _text.Length == 0))) continue;
            // At the limit the setter cuts this character off, so nothing changes.
            Text = _text + ch;
        }
    }

    internal override void PointerUp(System.Numerics.Vector2 world, bool over) => IsFocused = over;
}
