using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The alarm clock rings as soon as it is shown at daybreak.</summary>
public sealed class AlarmClock : Component
{
    public AudioSource? source;
    public AudioClip? ring;

    protected override void Start() => source?.PlayOneShot(ring);
}
