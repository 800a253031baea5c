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
}
