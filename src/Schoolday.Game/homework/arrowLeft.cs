namespace Schoolday.Game;

/// <summary>The arrow to the previous homework sheet (from the first to the fourth).</summary>
public sealed class arrowLeft : SheetArrow
{
    protected override int Next(int shown) => shown <= 1 ? 4 : shown - 1;
}
