/*
 * Builds the menu and its confirmation box on one overlay canvas, with the box hidden at first.
 * The level manager comes first because Continue, Quit and Start over bind to its methods. The New
 * career button goes through NewCareer, which holds the box; only the box's own Start over button
 * calls StartCareer directly.
 */
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>The main menu: new career (with a confirmation when a career is saved), continue, quit.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        var level = SceneFrame.LevelManager(scene);
        SceneFrame.Camera(scene, Palette.Sky);
        SceneFrame.Music(scene);
        Picture(scene, "Room", null, 0, 0, ArtKit.Room(Palette.Wall, Palette.Floor), -10, "Background");
        Picture(scene, "Board", null, 0, 1.0f, ArtKit.Chalkboard(9f, 7f), -5);

        var canvas = Canvas(scene, "MenuCanvas", CanvasMode.ScreenOverlay, 0);
        var menu = canvas.GameObject;
        Text(scene, "Title", menu, 0, 3.3f, 9f, 1.2f, "Schoolday", 1.0f, Palette.Chalk);
        // Created before the box because the button below needs its handler; the box is handed
        // over at the end.
        var newCareer = Object(scene, "NewCareer", menu).AddComponent<NewCareer>();
        Button(scene, "NewCareerButton", menu, 0, 1.5f, 5f, 1f, "New career", newCareer.LoadNewCarreer, Palette.Good);
        Button(scene, "ContinueButton", menu, 0, 0.2f, 5f, 1f, "Continue", level.LoadCarreer);
        var quit = Button(scene, "QuitButton", menu, 0, -1.1f, 5f, 1f, "Quit", level.Quit, Palette.Bad);
        quit.QuitsApplication = true;

        var sure = Object(scene, "SureMenu", menu);
        var shade = Image(scene, "Shade", sure, 0, 0, 17.8f, 10f, new Color(0, 0, 0, 0.5f));
        // The shade spans the whole 17.8 by 10 screen, so while the box is open taps can't reach
        // the menu buttons behind it.
        shade.BlocksTaps = true;
        Image(scene, "Panel", sure, 0, 0, 8.5f, 4.6f, Palette.Panel, 0.3f).BlocksTaps = true;
        Text(scene, "Question", sure, 0, 1.1f, 8f, 1.4f, "Start a new career?\nThe saved career will be lost.", 0.45f);
        Button(scene, "ConfirmButton", sure, -2f, -1f, 3.4f, 1f, "Start over", level.StartCareer, Palette.Bad);
        Button(scene, "CancelButton", sure, 2f, -1f, 3.4f, 1f, "Keep it", newCareer.HideSureMenu, Palette.Good);
        // Hidden only once its children are built, and NewCareer keeps the reference to show or
        // hide it later.
        sure.SetActive(false);
        newCareer.sureMenu = sure;
    }
}
