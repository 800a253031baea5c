namespace Schoolday.Platform;

/// <summary>What an animation track drives on its target object.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,
    /// <summary>Both scale axes together.</summary>
    Scale,
    RotationZ,
    /// <summary>Tint red, green and blue channels of the object's sprite or UI graphic.</summary>
    ColorR,
    ColorG,
    ColorB,
    Alpha,
    /// <summary>Shown (1) or hidden (0): the object's own active flag.</summary>
    Active,
}
