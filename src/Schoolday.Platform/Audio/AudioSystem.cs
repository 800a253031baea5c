namespace Schoolday.Platform;

/// <summary>The queue of audio commands between the game and the speakers.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioCommand> _pending = new();

    /// <summary>When false (headless), commands are not kept.</summary>
    public bool Keep { get; set; }

    internal void Send(AudioCommand command)
    {
        if (Keep) _pending.Add(command);
    }

    /// <summary>Hands the frame's commands to the backend and forgets them.</summary>
    public IReadOnlyList<AudioCommand> Drain()
    {
        var list = _pending.ToArray();
        _pending.Clear();
        return list;
    }
}
