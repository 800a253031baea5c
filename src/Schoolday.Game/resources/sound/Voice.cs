namespace Schoolday.Game;

/// <summary>The instruments the game's sounds are played on, each a few sine partials under an envelope.</summary>
public enum Voice
{
    /// <summary>A plucked string: bright at the start, fading fast.</summary>
    Pluck,
    /// <summary>A soft electric piano.</summary>
    Piano,
    /// <summary>A round bass.</summary>
    Bass,
    /// <summary>A slow, gently detuned pad for held chords.</summary>
    Pad,
    /// <summary>A small bell or chime.</summary>
    Chime,
    /// <summary>A soft square-ish buzz.</summary>
    Buzz,
}
