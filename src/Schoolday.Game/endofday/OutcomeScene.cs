using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>The end of a career: won (confetti and a cup) or lost (a box of belongings), with the way back to the main menu.</summary>
public static class OutcomeScene
{
    public static void Build(Scene scene, PlannedScene plan)
    {
        var won = plan.Subject == "win";
        var level = SceneFrame.LevelManager(scene);
        level.GameObject.AddComponent<CareerEnded>();
        SceneFrame.Camera(scene, won ? Palette.Sky : Palette.Night);
        SceneFrame.Music(scene);
        var room = Picture(scene, "Room", null, 0, 0, won ? ArtKit.Playground() : ArtKit.Home(), -10, "Background");
        if (won)
        {
            Picture(scene, "Confetti", null, 0, 0.8f, ArtKit.Confetti(17f, 8f, 120, 4), -6);
            Picture(scene, "Trophy", null, -7f, -2.6f, ArtKit.Trophy(), 2).Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
        }
        else
        {
            room.Color = Color.Hex("#9EA6C9");
            Picture(scene, "Belongings", null, -6.8f, -3.4f, ArtKit.MovingBox(), 2);
        }
        ClassroomDecor.Teacher(scene, 7f, -2.2f, 1.25f, facingLeft: true);

        var canvas = Canvas(scene, "OutcomeCanvas", CanvasMode.ScreenOverlay, 0);
        var panel = Image(scene, "Panel", canvas.GameObject, 0, 0.5f, 11f, 6f, Color.White, 0.3f);
        panel.Sprite = ArtKit.Panel(11f, 6f);
        if (won)
        {
            Image(scene, "StarLeft", canvas.GameObject, -4.6f, 3.2f, 1.3f, 1.3f, Color.White).Sprite = ArtKit.Star(0.6f, Palette.Sun);
            Image(scene, "StarRight", canvas.GameObject, 4.6f, 3.2f, 1.3f, 1.3f, Color.White).Sprite = ArtKit.Star(0.6f, Palette.Sun);
        }
        var headline = Text(scene, "Headline", canvas.GameObject, 0, 2f, 10f, 1.2f, won ? "Teacher of the Year!" : "The school lets you go", 0.8f, won ? Palette.Good : Palette.Bad);
        headline.Bold = true;
        Text(scene, "Story", canvas.GameObject, 0, 0.5f, 10f, 1.6f,
            won ? "The inspector was amazed by your class.\nYour career ends in glory." : "The inspector saw a class out of control.\nYour career ends here.", 0.45f);
        Button(scene, "MainMenuButton", canvas.GameObject, 0, -1.5f, 4.5f, 1f, "Main menu", () => level.LoadLevelInt(WeekCycle.MainMenu));
    }
}
