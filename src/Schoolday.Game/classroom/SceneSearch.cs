using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Look-ups the lesson's components share when they find their partners.</summary>
public static class SceneSearch
{
    /// <summary>
    /// The first sound source of the loaded scene. The music that follows the player from scene to
    /// scene is not the scene's own, so its source (and a copy of it that is about to remove
    /// itself) is passed over: a board that took it would replace the tune with classroom noise.
    /// </summary>
    public static AudioSource? FirstAudioSource(GameEngine engine)
    {
        foreach (var source in engine.FindObjectsOfType<AudioSource>())
        {
            if (source.GameObject.Persistent || source.GetComponent<MusicManagerTeach>() is not null) continue;
            return source;
        }
        return null;
    }

    /// <summary>Whether a component is alive and belongs to the loaded scene.</summary>
    public static bool IsOfLoadedScene(Component? component) =>
        component is { IsDestroyed: false } && component.Scene == component.Engine.ActiveScene;

    /// <summary>
    /// The world point of a touch, unless a widget of a canvas (a menu, the reply list, a button)
    /// is on top there: the press belongs to that widget, not to what lies under it.
    /// </summary>
    public static System.Numerics.Vector2? WorldPointForObjects(GameEngine engine, Camera? camera, Touch touch)
    {
        if (camera is null || camera.IsDestroyed) camera = Camera.Main(engine);
        if (camera is null) return null;
        var world = camera.ScreenToWorldPoint(touch.Position);
        return engine.TapTargetAt(world) is UiElement ? null : world;
    }
}
