/*
 * Holds the shared colours as static fields parsed from hex strings when the class is initialised.
 * The art classes read them while building shapes, and some mix them into static fields of their
 * own, so a change here reaches every picture using that colour. The three arrays at the end are
 * indexed by student slot minus one and need six entries each, because PeopleArt clamps its index
 * to 0..5.
 */
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The game's colours: soft chalk-and-crayon tones that every scene draws from.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2B2D42");
    public static readonly Color Paper = Color.Hex("#FFF8E7");
    public static readonly Color Wall = Color.Hex("#F3E6CB");
    public static readonly Color WallLow = Color.Hex("#E4CFA5");
    public static readonly Color Floor = Color.Hex("#C9A27E");
    public static readonly Color FloorDark = Color.Hex("#B08763");
    public static readonly Color Wood = Color.Hex("#B9804F");
    public static readonly Color WoodDark = Color.Hex("#8B5E3C");
    public static readonly Color Chalkboard = Color.Hex("#2F5D50");
    /// <summary>
    /// The same brown as WoodDark but a separate field; LessonArt uses this one for desks, the door
    /// and the notice board.
    /// </summary>
    public static readonly Color ChalkboardFrame = Color.Hex("#8B5E3C");
    public static readonly Color Chalk = Color.Hex("#F4F1E8");
    public static readonly Color Sky = Color.Hex("#9AD1F5");
    public static readonly Color SkyLow = Color.Hex("#CBE8F8");
    public static readonly Color Cloud = Color.Hex("#FFFFFF");
    public static readonly Color Sun = Color.Hex("#FFD166");
    public static readonly Color Grass = Color.Hex("#7CC36B");
    public static readonly Color GrassDark = Color.Hex("#5FA653");
    public static readonly Color Tarmac = Color.Hex("#9A9AA6");
    public static readonly Color Brick = Color.Hex("#C8644B");
    public static readonly Color Night = Color.Hex("#1D2951");
    public static readonly Color Evening = Color.Hex("#EAD2B8");
    public static readonly Color Accent = Color.Hex("#F29E4C");
    public static readonly Color Good = Color.Hex("#4CAF6A");
    /// <summary>
    /// Also colours pins, a whiteboard pen, the clock's rim and a book, so changing it alters more
    /// than warning signs.
    /// </summary>
    public static readonly Color Bad = Color.Hex("#E0524D");
    /// <summary>The good and bad colours dark enough to read as text on a light plate.</summary>
    public static readonly Color GoodText = Color.Hex("#2B7A45");
    public static readonly Color BadText = Color.Hex("#B5332E");
    public static readonly Color Button = Color.Hex("#5B8DEF");
    public static readonly Color ButtonText = Color.Hex("#FFFFFF");
    public static readonly Color Panel = Color.Hex("#FFFDF6");
    /// <summary>
    /// The last two of eight digits are the alpha: 33 hex is 51 of 255, or 20% opaque, letting the
    /// background show through.
    /// </summary>
    public static readonly Color Shadow = Color.Hex("#00000033");
    /// <summary>
    /// The teacher's skin, and the sharpened wood of the pencil bubble. It equals Skins[0] but is
    /// not linked to it.
    /// </summary>
    public static readonly Color Skin = Color.Hex("#F5C9A5");
    public static readonly Color Cheek = Color.Hex("#F28B8B66");
    public static readonly Color Mouth = Color.Hex("#A63A3A");
    public static readonly Color White = Color.Hex("#FFFFFF");

    /// <summary>One jumper colour per student slot 1..6, so the six students are told apart at a glance.</summary>
    public static readonly Color[] Jumpers =
    {
        Color.Hex("#E76F51"), Color.Hex("#2A9D8F"), Color.Hex("#E9C46A"),
        Color.Hex("#8E7DBE"), Color.Hex("#5FA8D3"), Color.Hex("#F4A3B4"),
    };

    /// <summary>
    /// Hair colour by slot; the style comes separately from PeopleArt.StyleOfSlot. Slot 3 takes
    /// entry 2, near black, with style 3, pigtails.
    /// </summary>
    public static readonly Color[] Hair =
    {
        Color.Hex("#3D2B1F"), Color.Hex("#D9A441"), Color.Hex("#1B1B1B"),
        Color.Hex("#A0522D"), Color.Hex("#6B4226"), Color.Hex("#E6C27A"),
    };

    /// <summary>Skin tones of the six students, slot 1..6.</summary>
    public static readonly Color[] Skins =
    {
        Color.Hex("#F5C9A5"), Color.Hex("#FAD7BD"), Color.Hex("#8D5B3E"),
        Color.Hex("#F1C4A0"), Color.Hex("#C68A62"), Color.Hex("#F8D2B4"),
    };
}
