namespace Schoolday.Platform;

public enum AudioCommandKind { Play, PlayOnce, Stop, Volume }

/// <summary>What the game asked of the speakers this frame; the window backend plays it.</summary>
public readonly record struct AudioCommand(AudioCommandKind Kind, AudioSource Source, AudioClip? Clip, float Volume, bool Loop);
