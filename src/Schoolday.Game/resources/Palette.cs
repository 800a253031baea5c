using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The game's colours: soft chalk-and-crayon tones that every scene draws from.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2B2D42");
    public static readonly Color Paper = Color.Hex("#FFF8E7");
    public static readonly Color Wall = Color.Hex("#F2E3C6");
    public static readonly Color Floor = Color.Hex("#C9A27E");
    public static readonly Color Chalkboard = Color.Hex("#2F5D50");
    public static readonly Color ChalkboardFrame = Color.Hex("#8B5E3C");
    public static readonly Color Chalk = Color.Hex("#F4F1E8");
    public static readonly Color Sky = Color.Hex("#9AD1F5");
    public static readonly Color Grass = Color.Hex("#7CC36B");
    public static readonly Color Night = Color.Hex("#1D2951");
    public static readonly Color Accent = Color.Hex("#F29E4C");
    public static readonly Color Good = Color.Hex("#4CAF6A");
    public static readonly Color Bad = Color.Hex("#E0524D");
    public static readonly Color Button = Color.Hex("#5B8DEF");
    public static readonly Color ButtonText = Color.Hex("#FFFFFF");
    public static readonly Color Panel = Color.Hex("#FFFDF6");
    public static readonly Color Shadow = Color.Hex("#00000033");
    public static readonly Color Skin = Color.Hex("#F5C9A5");

    /// <summary>One jumper colour per student slot 1..6, so the six students are told apart at a glance.</summary>
    public static readonly Color[] Jumpers =
    {
        Color.Hex("#E76F51"), Color.Hex("#2A9D8F"), Color.Hex("#E9C46A"),
        Color.Hex("#8E7DBE"), Color.Hex("#5FA8D3"), Color.Hex("#F4A3B4"),
    };

    public static readonly Color[] Hair =
    {
        Color.Hex("#3D2B1F"), Color.Hex("#D9A441"), Color.Hex("#1B1B1B"),
        Color.Hex("#A0522D"), Color.Hex("#6B4226"), Color.Hex("#E6C27A"),
    };
}
