using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Tests;

/// <summary>
/// Plays real scenes headless: load a scene, step frames or seconds of game time, tap an object or
/// a world point, press keys. Frames are 1/60 s, as in the headless runner.
/// </summary>
public sealed class TestHost
{
    public const float Frame = 1f / 60f;

    public TestHost(SceneRegistry scenes, IKeyValueStore? store = null, int seed = 1)
    {
        Log = new GameLog { Echo = false };
        Store = store ?? new MemoryKeyValueStore();
        Engine = new GameEngine(scenes, Store, seed, Log);
    }

    private TestHost(Func<IKeyValueStore, GameLog, GameEngine> create, IKeyValueStore? store)
    {
        Log = new GameLog { Echo = false };
        Store = store ?? new MemoryKeyValueStore();
        Engine = create(Store, Log);
    }

    /// <summary>Drives an engine made elsewhere (a whole run of the game), with its store and its log.</summary>
    public TestHost(GameEngine engine, IKeyValueStore store, GameLog log)
    {
        Engine = engine;
        Store = store;
        Log = log;
    }

    /// <summary>
    /// The game, with its resources, sorting layers and a fresh run: its own scenes, or the given
    /// ones (small scenes built of the game's parts).
    /// </summary>
    public static TestHost ForGame(IKeyValueStore? store = null, int seed = 1, SceneRegistry? scenes = null) =>
        new((s, log) => scenes is null
            ? Schoolday.Game.SchooldayGame.CreateEngine(s, seed, log)
            : Schoolday.Game.SchooldayGame.CreateEngine(scenes, s, seed, log), store);

    /// <summary>The game over another week plan.</summary>
    public static TestHost ForWeek(Schoolday.Game.WeekPlan week, IKeyValueStore? store = null, int seed = 1) =>
        new((s, log) => Schoolday.Game.SchooldayGame.CreateEngine(week, s, seed, log), store);

    /// <summary>A new career in the store, as the main menu starts one, at the given class grade (saved, so scenes load it).</summary>
    public TestHost WithNewCareer(float classGrade = 0.2f)
    {
        Engine.MakeCurrent();
        Schoolday.Game.PlayerPrefsManager._ResetToDefaultLight();
        Schoolday.Game.BoardsAns.nuevaNotaClase = classGrade;
        Schoolday.Game.PlayerPrefsManager.SetClassGrade();
        return this;
    }

    public GameEngine Engine { get; }
    public GameLog Log { get; }
    public IKeyValueStore Store { get; }
    public Scene Scene => Engine.ActiveScene ?? throw new InvalidOperationException("No scene loaded");

    public TestHost Load(int buildIndex)
    {
        Engine.LoadSceneNow(buildIndex);
        return this;
    }

    public TestHost Load(string name) => Load(Engine.Scenes.IndexOf(name));

    public TestHost Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Step(Frame);
        return this;
    }

    /// <summary>Steps whole frames until at least the given seconds of frame time have passed.</summary>
    public TestHost Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame - 1e-4f));

    /// <summary>Steps frames until the condition holds; fails after the given seconds.</summary>
    public TestHost Until(Func<bool> condition, float maxSeconds = 600)
    {
        var frames = (int)(maxSeconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return this;
            Engine.Step(Frame);
        }
        if (!condition()) throw new Xunit.Sdk.XunitException($"Condition not met within {maxSeconds} s (scene {Engine.ActiveSceneName})");
        return this;
    }

    public GameObject Object(string name) =>
        Engine.FindIncludingInactive(name) ?? throw new Xunit.Sdk.XunitException($"No object named {name} in {Engine.ActiveSceneName}");

    public T Get<T>() where T : class =>
        Engine.FindObjectOfType<T>() ?? throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} in {Engine.ActiveSceneName}");

    /// <summary>Presses and releases at a world point (two frames), as a click there would.</summary>
    public TestHost TapWorld(Vector2 world)
    {
        Engine.Input.Tap(ToScreen(world));
        Engine.Step(Frame);
        Engine.Step(Frame);
        return this;
    }

    /// <summary>Taps the middle of an object's collider or widget.</summary>
    public TestHost Tap(string objectName) => Tap(Object(objectName));

    public TestHost Tap(GameObject o)
    {
        var point = o.GetComponent<Collider2D>() is { } col ? col.WorldCenter
            : o.GetComponent<UiElement>() is { } ui ? ui.WorldRect.Center + OverlayShift(ui)
            : new Vector2(o.Transform.Position.X, o.Transform.Position.Y);
        return TapWorld(point);
    }

    /// <summary>Screen overlays stand relative to the camera, so their widgets move with it in world terms.</summary>
    private Vector2 OverlayShift(UiElement ui)
    {
        if (ui.Canvas is not { Mode: CanvasMode.ScreenOverlay } || Camera.Main(Engine) is not { } camera) return Vector2.Zero;
        return new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
    }

    public TestHost Press(Key key)
    {
        Engine.Input.PressKey(key);
        Engine.Step(Frame);
        Engine.Input.ReleaseKey(key);
        Engine.Step(Frame);
        return this;
    }

    public Vector2 ToScreen(Vector2 world) =>
        Camera.Main(Engine)?.WorldToScreenPoint(world) ?? throw new Xunit.Sdk.XunitException("No camera in scene");
}
