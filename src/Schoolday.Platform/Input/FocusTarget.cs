namespace Schoolday.Platform;

/// <summary>What the keyboard focus can stand on: a widget or a collider, or one option of an open dropdown.</summary>
public readonly record struct FocusTarget(Component Target, int Option = -1)
{
    public bool IsOption => Option >= 0;
}
