/*
 * Builds the title board and the plane, and leaves the scene change to the level manager's timer,
 * so no button is needed. It assembles the frame parts itself instead of using the standard frame,
 * which leaves out the pause menu.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>The opening: the title while a paper plane glides across, then the main menu after 5 seconds.</summary>
public static class OpeningScene
{
    public static void Build(Scene scene)
    {
        var level = SceneFrame.LevelManager(scene);
        // Both fields work together: the flag asks for the automatic change, the timer gives its
        // delay in seconds.
        level.autoLoadNext = true;
        level.timer = 5f;
        SceneFrame.Camera(scene, Palette.Sky);
        SceneFrame.Music(scene);
        Picture(scene, "Room", null, 0, 0, ArtKit.Room(Palette.Wall, Palette.Floor), -10, "Background");
        Picture(scene, "Board", null, 0, 1.2f, ArtKit.Chalkboard(11f, 5f), -5);
        var canvas = Canvas(scene, "TitleCanvas", CanvasMode.World, 0);
        Text(scene, "Title", canvas.GameObject, 0, 1.9f, 10f, 1.6f, "Schoolday", 1.3f, Palette.Chalk);
        Text(scene, "Subtitle", canvas.GameObject, 0, 0.4f, 10f, 0.8f, "a year at the front of the class", 0.45f, Palette.Chalk);
        // The first point matches the plane's starting place (-7, -2.5); move both together, or
        // the glide would begin with a jump.
        scene.Engine.Tweens.DefinePath("0 to 5", new Vector3(-7, -2.5f, 0), new Vector3(-2, -1.8f, 0), new Vector3(5, -2.6f, 0));
        var plane = Picture(scene, "PaperPlane", null, -7, -2.5f, ArtKit.Arrow(), 5);
        plane.GameObject.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        plane.GameObject.AddComponent<Test>();
    }
}
