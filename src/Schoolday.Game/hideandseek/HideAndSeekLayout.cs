using System.Numerics;

namespace Schoolday.Game;

/// <summary>
/// Where things stand in the gym, in world units (the view is 17.78 by 10, origin at its centre):
/// the seeker counts at the front in the middle; the six hiding places stand in an arc around
/// her, 0..2 on the left and 3..5 on the right, so that she walks straight to each one without
/// passing another. The teacher walks between places on the floor, along a lane between the back
/// row and the front places, drawn behind or in front of each thing by where her feet are.
/// </summary>
public static class HideAndSeekLayout
{
    public static readonly Vector3[] Spots =
    {
        new(-6.7f, -2.0f, 0), new(-5.3f, 0.75f, 0), new(-2.5f, 1.55f, 0),
        new(2.5f, 1.55f, 0), new(5.3f, 0.75f, 0), new(6.7f, -2.0f, 0),
    };

    /// <summary>What each place is, for the hints.</summary>
    public static readonly string[] PlaceNames = { "mats", "vaulting box", "ball cart", "crash mat", "benches", "stage" };

    /// <summary>The class grade in the top left corner; why it moved below it, over the wall.</summary>
    public static readonly Vector2 ClassGrade = new(-7.45f, 3.85f);
    public static readonly Vector2 WhyItChanged = new(-8.75f, 2.55f);

    public static readonly Vector3 HunterHome = new(0, -3.2f, 0);

    /// <summary>Right of this the seeker's bubble opens to her left.</summary>
    public const float BubbleFlipX = 4f;

    /// <summary>Where the teacher stands on the lane she walks along from place to place (her feet are on the floor, in front of the back row).</summary>
    public const float LaneY = 0.25f;

    /// <summary>How far below a figure's place her feet are.</summary>
    public const float FeetBelow = 1.0f;

    /// <summary>Where the seeker stops in front of a place to look behind it.</summary>
    public static readonly Vector3 LookFrom = new(0, -0.55f, 0);

    /// <summary>The seeker's mark sits on the place she is heading for.</summary>
    public static readonly Vector3 LookoutAt = new(0, -0.4f, 0);

    // Within a place (relative to where its figure stands).
    public static readonly Vector2 CoverAt = new(0, -0.45f);
    public const float CoverScale = 1.15f;
    public static readonly Vector2 FreeSpotAt = new(0, -0.98f);
    public static readonly Vector2 ArrowAt = new(0, 1.25f);
    public static readonly Vector2 AreaSize = new(2.2f, 2.3f);
    public static readonly Vector2 AreaOffset = new(0, -0.25f);

    public static readonly Vector2 FigureArea = new(0.8f, 1.4f);
    public static readonly Vector3 PupilAside = new(-0.32f, 0, 0);
    public const float HunterRadius = 0.42f;
    public const float TeacherScale = 0.8f;

    /// <summary>The teacher's walk from a point to a place: out to the lane, along it, in to the place.</summary>
    public static Vector3[] TeacherRoute(Vector3 from, int to)
    {
        var end = Spots[to];
        return new[] { from, new Vector3(from.X, LaneY, 0), new Vector3(end.X, LaneY, 0), end };
    }

    /// <summary>
    /// Where a place's cover stands on the floor (its front edge), how far up the picture it
    /// reaches and its half width: a figure whose feet are between the two, within its width,
    /// is behind it.
    /// </summary>
    public static (float FrontY, float TopY, float HalfWidth) CoverFootprint(int place, Vector2 coverSize)
    {
        var middle = Spots[place].Y + CoverAt.Y;
        var half = coverSize / 2 * CoverScale;
        return (middle - half.Y, middle + half.Y, half.X);
    }

    /// <summary>The seeker's walk from where she counts to the front of a place, with a bend so she does not cut across the court.</summary>
    public static Vector3[] HunterRoute(int to)
    {
        var end = Spots[to] + LookFrom;
        var bend = new Vector3(end.X * 0.5f, HunterHome.Y + (end.Y - HunterHome.Y) * 0.25f, 0);
        return new[] { HunterHome, bend, end };
    }
}
