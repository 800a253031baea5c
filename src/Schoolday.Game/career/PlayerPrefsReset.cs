using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>A scene object that can reset the per-student keys when it is created.</summary>
public sealed class PlayerPrefsReset : Component
{
    public bool resetPlayerPrefs;

    protected override void Awake()
    {
        if (resetPlayerPrefs) PlayerPrefsManager._ResetToDefault();
    }
}
