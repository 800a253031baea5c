namespace Schoolday.Game;

/// <summary>Where a tutorial arrow points.</summary>
public enum ArrowPointing { Down, Right, Up, Left }
