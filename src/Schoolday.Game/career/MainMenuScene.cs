using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>The main menu: new career (with a confirmation when a career is saved), continue, settings, quit.</summary>
public static class MainMenuScene
{
    /// <summary>Where the menu's "About Schoolday" link leads: the game's page, with a way to send feedback.</summary>
    public const string AboutAddress = "https://schoolday.example/about";

    public static void Build(Scene scene)
    {
        var level = SceneFrame.LevelManager(scene);
        SceneFrame.Camera(scene, Palette.Wall);
        SceneFrame.Music(scene);
        Backdrop(scene, "Room", BackdropArt.Classroom());
        Picture(scene, "Board", null, 0, 1.15f, FurnitureArt.Chalkboard(8.6f, 6.5f), -5);
        ClassroomDecor.PupilsAtDesks(scene, -3.6f, 2.1f, 0.9f, new[] { 2, 5 }, -7.4f);
        ClassroomDecor.Teacher(scene, 6.5f, -1.75f, 1.25f);

        var canvas = Canvas(scene, "MenuCanvas", CanvasMode.ScreenOverlay, 0);
        var menu = canvas.GameObject;
        var title = Text(scene, "Title", menu, 0, 3.35f, 8f, 1.2f, "Schoolday", 1.0f, Palette.Chalk);
        title.Bold = true;
        var newCareer = Object(scene, "NewCareer", menu).AddComponent<NewCareer>();
        Button(scene, "NewCareerButton", menu, 0, 2.2f, 5f, 0.8f, "New career", newCareer.LoadNewCarreer, Palette.Good);
        var continueButton = Button(scene, "ContinueButton", menu, 0, 1.0f, 5f, 0.8f, "Continue", level.LoadCarreer);
        var offer = continueButton.GameObject.AddComponent<ContinueOffer>();
        offer.button = continueButton;
        offer.note = Text(scene, "ContinueNote", menu, 0, 0.43f, 6f, 0.3f, "", 0.24f, Palette.Chalk.WithAlpha(0.85f));
        var settingsButton = Button(scene, "SettingsButton", menu, 0, -0.3f, 5f, 0.8f, "Settings", () => { });
        var quit = Button(scene, "QuitButton", menu, 0, -1.5f, 5f, 0.8f, "Quit", level.Quit, Palette.Bad);
        quit.QuitsApplication = true;
        AboutLink(scene, menu);
        Text(scene, "Version", menu, -7.9f, -4.62f, 1.2f, 0.45f, "v" + GameVersion.Text, 0.27f, Palette.Ink.WithAlpha(0.55f), TextAlignment.MiddleLeft);
        Text(scene, "Keys", menu, 0, -4.62f, 14f, 0.5f, "Tab moves, Enter taps  ·  Esc pauses a lesson  ·  F11 switches to full screen", 0.27f, Palette.Ink.WithAlpha(0.55f));

        var sure = Object(scene, "SureMenu", menu);
        MenuShade(scene, sure);
        var panel = Image(scene, "Panel", sure, 0, 0, 8.5f, 4.6f, Color.White, 0.3f);
        panel.Sprite = SignArt.NotebookPage(8.5f, 4.6f);
        panel.BlocksTaps = true;
        panel.GameObject.AddComponent<FreezesBelow>();
        Image(scene, "Icon", sure, 0, 2.3f, 1.1f, 1.1f, Color.White).Sprite = SignArt.Warning();
        var question = Text(scene, "Question", sure, 0, 0.75f, 8f, 1.4f, "Start a new career?\nThe saved career will be lost.", 0.45f);
        question.Bold = true;
        // The safe answer comes first, so the keyboard's ring opens on it and a second Enter keeps the career.
        Button(scene, "CancelButton", sure, -2f, -1.1f, 3.4f, 1f, "Keep it", newCareer.HideSureMenu, Palette.Good);
        Button(scene, "ConfirmButton", sure, 2f, -1.1f, 3.4f, 1f, "Start over", level.StartCareer, Palette.Bad);
        sure.SetActive(false);
        newCareer.sureMenu = sure;

        var settings = SettingsScreen.Build(scene, menu);
        settingsButton.Clicked += settings.Open;
    }

    /// <summary>A small link in the bottom right corner, on the line of the keys' hint and in its look.</summary>
    private static void AboutLink(Scene scene, GameObject menu)
    {
        var button = Button(scene, "AboutLink", menu, 7.35f, -4.62f, 2.3f, 0.45f, "", () => { }, Color.Clear);
        button.OpensLink = true;
        var link = button.GameObject.AddComponent<Url>();
        link.url = AboutAddress;
        link.button = button;
        link.labelColor = Palette.Ink;
        // Wider than the button and aligned to its right edge, but clear of the keys' hint (at either
        // text size): the longer note that the browser could not be opened is drawn smaller to fit.
        link.label = Text(scene, "Label", button.GameObject, -0.65f, 0, 3.4f, 0.45f, "About Schoolday", 0.27f, Palette.Ink, TextAlignment.MiddleRight);
        link.underline = Image(scene, "Underline", button.GameObject, 0.17f, -0.17f, 1.9f, 0.025f, Palette.Ink.WithAlpha(0.4f)).GameObject;
    }
}
