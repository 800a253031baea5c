using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The typed board's keys on the screen, for a mouse or a finger: the digits go into the answer
/// field as typed ones would, the minus key turns the answer's sign, the delete key takes the
/// last character back and Enter hands the answer in.
/// </summary>
public sealed class NumberPad : Component
{
    public const string Minus = "\u2212";
    public const string Delete = "Del";
    public const string Enter = "Enter";

    public TypedAnswerControls? controls;

    /// <summary>What one key of the pad does; a key pressed while the game stands still does nothing.</summary>
    public void Press(string key)
    {
        if (controls?.board?.intento is not { } field || Pause.paused) return;
        var text = field.Text;
        switch (key)
        {
            case Enter: controls.Submit(text); break;
            case Delete: if (text.Length > 0) field.Text = text[..^1]; break;
            case Minus when text.StartsWith('-'): field.Text = text[1..]; break;
            case Minus: if (text.Length < field.CharacterLimit) field.Text = "-" + text; break;
            default:
                if (key is [var digit] && char.IsAsciiDigit(digit) && text.Length < field.CharacterLimit) field.Text = text + key;
                break;
        }
    }
}
