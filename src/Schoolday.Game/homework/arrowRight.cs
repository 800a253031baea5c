namespace Schoolday.Game;

/// <summary>The arrow to the next homework sheet (from the fourth to the first).</summary>
public sealed class arrowRight : SheetArrow
{
    protected override int Next(int shown) => shown % 4 + 1;
}
