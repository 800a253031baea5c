namespace Schoolday.Platform;

/// <summary>The kinds of input fed to the game between frames.</summary>
public enum FedInputKind
{
    MovePointer,
    PressPrimary,
    ReleasePrimary,
    Touch,
    PressKey,
    ReleaseKey,
    TypeText,
    /// <summary>The window lost the player's attention: another window took the focus, or it was minimised.</summary>
    LookAway,
}
