using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Tests;

/// <summary>Small scenes built in code for the platform tests.</summary>
public static class TestScenes
{
    /// <summary>A host playing a registry of one scene, "Main", already loaded.</summary>
    public static TestHost Play(Action<Scene> build) => new TestHost(new SceneRegistry().Add("Main", build)).Load(0);

    /// <summary>The main camera: orthographic size 5, looking at the given point.</summary>
    public static Camera AddCamera(Scene scene, float x = 0, float y = 0)
    {
        var o = scene.CreateObject("Main Camera");
        o.Tag = "MainCamera";
        o.Transform.LocalPosition = new Vector3(x, y, -10);
        return o.AddComponent<Camera>();
    }

    public static GameObject CreateAt(Scene scene, string name, float x, float y, GameObject? parent = null)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        return o;
    }
}
