using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The shoe that stomps when a try ends; its "Stomp" animation plays the thud at the moment it lands.</summary>
public sealed class CanvasGotcha : Component
{
    public AudioSource? sonido;

    protected override void Start() => sonido = GetComponent<AudioSource>();

    public void PlayStomp() => sonido?.Play();
}
