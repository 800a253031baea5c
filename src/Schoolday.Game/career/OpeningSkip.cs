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
        if (!Input.PrimaryDown && !TouchBegan() && !KeyDown()) return;
        _skipped = true;
        level.LoadIntroNextLevels();
    }

    // Plain loops: the opening asks every frame, and a frame that waits allocates nothing.
    private bool TouchBegan()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began) return true;
        return false;
    }

    private bool KeyDown()
    {
        foreach (var key in Keys)
            if (Input.GetKeyDown(key)) return true;
        return false;
    }
}
