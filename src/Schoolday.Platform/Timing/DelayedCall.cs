namespace Schoolday.Platform;

/// <summary>An operation called by name after a delay of game time, once or repeatedly. Reused once it is done.</summary>
internal sealed class DelayedCall
{
    public Component Owner { get; private set; } = null!;
    public string Operation { get; private set; } = "";
    public double Due { get; set; }
    public float? Period { get; private set; }
    public bool Cancelled { get; set; }

    public DelayedCall Set(Component owner, string operation, double due, float? period)
    {
        Owner = owner;
        Operation = operation;
        Due = due;
        Period = period;
        Cancelled = false;
        return this;
    }
}
