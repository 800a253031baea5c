namespace Schoolday.Game;

/// <summary>How a setting is kept and shown.</summary>
public enum SettingKind
{
    /// <summary>A float from 0 to 1, shown as a slider with its percentage.</summary>
    Percent,

    /// <summary>An integer, 0 or 1, shown as a button that flips it and names the choice.</summary>
    Switch,

    /// <summary>A float within its range, kept but not on the settings screen.</summary>
    Number,
}
