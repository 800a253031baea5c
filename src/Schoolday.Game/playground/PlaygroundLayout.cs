using System.Numerics;

namespace Schoolday.Game;

/// <summary>
/// Where things stand in the yard, in world units (the view is 17.78 by 10, origin at its
/// centre): three duos across the tarmac, the middle one further back, each student with a
/// speech bubble above and to the outside, and the incident report over the middle of the yard.
/// </summary>
public static class PlaygroundLayout
{
    /// <summary>The duos' places: left, middle (further back, a little smaller), right.</summary>
    public static readonly Vector2[] Duos = { new(-5.7f, -2.75f), new(0.1f, -1.75f), new(5.7f, -2.75f) };
    public static readonly float[] DuoScales = { 1f, 0.88f, 1f };

    /// <summary>Each student stands this far either side of the duo's centre, turned towards the other.</summary>
    public const float StudentOffset = 0.85f;
    public static readonly Vector2 Legs = new(0, -1.25f);

    /// <summary>The speech bubble of the first student, up and to the left (the second's is mirrored).</summary>
    public static readonly Vector2 Bubble = new(-0.6f, 2.05f);
    public static readonly Vector2 BubbleSize = new(3.3f, 1.35f);

    public static readonly Vector2 FaceFloat = new(-0.35f, 1.15f);
    public static readonly Vector2 BookFloat = new(0.35f, 1.15f);
    public const float FloatRise = 1.1f;

    public static readonly Vector2 Teacher = new(3.6f, -1.0f);

    /// <summary>The class grade in the top right corner, in the sky; why it moved to its left.</summary>
    public static readonly Vector2 ClassGrade = new(7.45f, 3.85f);
    public static readonly Vector2 WhyItChanged = new(5.95f, 4.55f);
    public const float TeacherScale = 1f;

    /// <summary>The report at rest, and where it waits out of sight below the yard.</summary>
    public static readonly Vector2 Document = new(0, 0.3f);
    public const float DocumentAwayY = -10.5f;
    public static readonly Vector2 DocumentSize = new(11.2f, 8.0f);

    /// <summary>Places on the report, relative to its centre.</summary>
    public static readonly Vector2 IncidentText = new(0, 1.2f);
    public static readonly Vector2 IncidentTextSize = new(9.8f, 2.6f);
    public static readonly float[] OptionsY = { -0.65f, -1.6f, -2.55f };
    public const float OptionX = 0.4f;
    public static readonly Vector2 OptionTextSize = new(9.0f, 0.85f);
    public static readonly Vector2 OptionLineSize = new(9.9f, 0.85f);
    public const float BadgeX = -4.95f;
    public static readonly Vector2 Hint = new(0, -3.35f);
    public static readonly Vector2 Names = new(0.8f, 3.15f);
}
