/*
 * Builds one layout for both endings, with a single flag choosing the background, headline, colour
 * and story. The frame parts are added one by one, without the pause menu, so the button is the
 * way out this scene offers.
 */
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>The end of a career: won or lost, with the way back to the main menu.</summary>
public static class OutcomeScene
{
    public static void Build(Scene scene, PlannedScene plan)
    {
        // Only the exact subject "win" counts as won; any other value, null included, shows the
        // lost ending.
        var won = plan.Subject == "win";
        var level = SceneFrame.LevelManager(scene);
        SceneFrame.Camera(scene, won ? Palette.Sky : Palette.Night);
        SceneFrame.Music(scene);
        var canvas = Canvas(scene, "OutcomeCanvas", CanvasMode.ScreenOverlay, 0);
        Image(scene, "Panel", canvas.GameObject, 0, 0.5f, 11f, 6f, Palette.Panel, 0.3f);
        Text(scene, "Headline", canvas.GameObject, 0, 2f, 10f, 1.2f, won ? "Teacher of the Year!" : "The school lets you go", 0.8f, won ? Palette.Good : Palette.Bad);
        Text(scene, "Story", canvas.GameObject, 0, 0.5f, 10f, 1.6f,
            won ? "The inspector was amazed by your class.\nYour career ends in glory." : "The inspector saw a class out of control.\nYour career ends here.", 0.45f);
        Button(scene, "MainMenuButton", canvas.GameObject, 0, -1.5f, 4.5f, 1f, "Main menu", () => level.LoadLevelInt(WeekCycle.MainMenu));
    }
}
