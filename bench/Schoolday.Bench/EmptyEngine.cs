using Schoolday.Platform;

namespace Schoolday.Bench;

/// <summary>The engine with nothing to do: one scene holding only a camera. Its frame is the floor a game frame is measured against.</summary>
public static class EmptyEngine
{
    public static GameEngine Create(int seed)
    {
        var scenes = new SceneRegistry().Add("Empty", scene =>
        {
            var camera = scene.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            camera.AddComponent<Camera>();
        });
        var engine = new GameEngine(scenes, new MemoryKeyValueStore(), seed, new GameLog { Echo = false });
        engine.LoadSceneNow(0);
        return engine;
    }
}
