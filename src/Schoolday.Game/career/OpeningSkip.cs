using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Lets the player skip the opening with a tap or a key; left alone, it goes on to the main menu by itself.</summary>
public sealed class OpeningSkip : Component
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    public LevelManager? level;
    private bool _skipped;

    protected override void Update()
    {
        if (_skipped || level is null) return;
        if (!Input.PrimaryDown && !Input.Touches.Any(t => t.Phase == TouchPhase.Began) && !Keys.Any(Input.GetKeyDown)) return;
        _skipped = true;
        level.LoadIntroNextLevels();
    }
}
