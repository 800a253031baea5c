namespace Schoolday.Game;

/// <summary>The school day frame's values for a run: the pause and the debug overlay's text.</summary>
public sealed class DayframeRunValues
{
    /// <summary>Forwarded by <see cref="Pause.paused"/>.</summary>
    public bool paused;

    /// <summary>Forwarded by <see cref="GuiTextDebug.windowText"/>.</summary>
    public string windowText = "";
}
