namespace Schoolday.Tests.Storage;

/// <summary>A clock stopped at one moment, so names stamped with the time are known in advance.</summary>
public sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}
