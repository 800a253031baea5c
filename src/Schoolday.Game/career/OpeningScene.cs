/*
 * Assembles the opening from shared scene parts, after which components do the work frame by
 * frame. One level manager serves both ways out: its timer runs by itself, and OpeningSkip calls
 * the same object on input. The paper plane is a plain picture, and its path is registered
 * separately with the engine's tweens under a name.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>The opening: the title on the board while a paper plane glides over the class, then the main menu after 5 seconds, or at once on a tap or a key.</summary>
public static class OpeningScene
{
    public static void Build(Scene scene)
    {
        var level = SceneFrame.LevelManager(scene);
        level.autoLoadNext = true;
        level.timer = 5f;
        // OpeningSkip ignores input while its level is null, so the manager has to be handed over
        // here.
        level.GameObject.AddComponent<OpeningSkip>().level = level;
        SceneFrame.Camera(scene, Palette.Wall);
        SceneFrame.Music(scene);
        Backdrop(scene, "Room", BackdropArt.Classroom());
        Picture(scene, "Board", null, 0, 1.55f, FurnitureArt.Chalkboard(10.6f, 4.7f), -5);
        ClassroomDecor.PupilsAtDesks(scene, -3.55f);
        var canvas = Canvas(scene, "TitleCanvas", CanvasMode.World, 0);
        var title = Text(scene, "Title", canvas.GameObject, 0, 2.35f, 10f, 1.6f, "Schoolday", 1.35f, Palette.Chalk);
        title.Bold = true;
        Text(scene, "Subtitle", canvas.GameObject, 0, 0.95f, 10f, 0.8f, "one week at the front of the class, over and over", 0.45f, Palette.Chalk.WithAlpha(0.85f));
        Text(scene, "Sum", canvas.GameObject, -3.9f, 0.0f, 2.6f, 0.6f, "2 + 2 = 4", 0.34f, Palette.Chalk.WithAlpha(0.55f));
        Text(scene, "Mark", canvas.GameObject, 4.1f, 0.0f, 1.6f, 0.6f, "A+", 0.4f, Color.Hex("#F7B2C4").WithAlpha(0.75f));
        // The first point equals the position the plane is placed at below, (-7, -2.5); move both
        // together or the two starts no longer agree.
        scene.Engine.Tweens.DefinePath("0 to 5", new Vector3(-7, -2.5f, 0), new Vector3(-2, -1.4f, 0), new Vector3(5, -2.1f, 0));
        var plane = Picture(scene, "PaperPlane", null, -7, -2.5f, SignArt.PaperPlane(), 5);
        plane.GameObject.Transform.LocalEulerAngles = new Vector3(0, 0, 8);
        plane.GameObject.AddComponent<Test>();
    }
}
