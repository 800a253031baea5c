namespace Schoolday.Platform;

/// <summary>An operation called by name after a delay of game time, once or repeatedly.</summary>
internal sealed class DelayedCall(Component owner, string operation, double due, float? period)
{
    public Component Owner { get; } = owner;
    public string Operation { get; } = operation;
    public double Due { get; set; } = due;
    public float? Period { get; } = period;
    public bool Cancelled { get; set; }
}
