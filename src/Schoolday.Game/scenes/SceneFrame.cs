using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The parts every career scene shares: the level manager (which starts before everything else,
/// see <see cref="Game.LevelManager"/>), the camera, the music and the pause menu.
/// </summary>
public static class SceneFrame
{
    /// <summary>The level manager, with the notice that shows when saving fails: every scene that saves has both.</summary>
    public static LevelManager LevelManager(Scene scene)
    {
        var o = Object(scene, "LevelManager");
        var level = o.AddComponent<LevelManager>();
        SaveNotice(scene);
        return level;
    }

    /// <summary>A small bar at the top of the screen, above every menu, hidden while saving works.</summary>
    public static SaveNotice SaveNotice(Scene scene)
    {
        var canvas = Canvas(scene, "SaveNoticeCanvas", CanvasMode.ScreenOverlay, 200);
        var notice = canvas.GameObject.AddComponent<SaveNotice>();
        var panel = Image(scene, "SaveNoticePanel", canvas.GameObject, 0, 4.55f, 13.2f, 0.62f, Palette.Bad.WithAlpha(0.94f), 0.18f);
        Image(scene, "Icon", panel.GameObject, -6.2f, 0, 0.42f, 0.42f, Color.White).Sprite = SignArt.Warning();
        notice.message = Text(scene, "Message", panel.GameObject, 0.25f, 0, 12.2f, 0.55f, "", 0.3f, Color.White);
        notice.message.Bold = true;
        notice.panel = panel.GameObject;
        panel.GameObject.SetActive(false);
        return notice;
    }

    public static Camera Camera(Scene scene, Color background)
    {
        var o = Object(scene, "Main Camera");
        o.Tag = "MainCamera";
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = o.AddComponent<Camera>();
        camera.Background = background;
        o.AddComponent<ScreenRatio>();
        o.AddComponent<OnTouchDown>();
        return camera;
    }

    /// <summary>The music manager; in every scene, so the tune plays wherever the game starts (a copy removes itself).</summary>
    public static MusicManagerTeach Music(Scene scene)
    {
        var o = Object(scene, "MusicManager");
        var source = o.AddComponent<AudioSource>();
        source.Volume = 0.5f;
        source.IsMusic = true;
        var music = o.AddComponent<MusicManagerTeach>();
        music.movida = Sounds.Movida;
        music.lenta = Sounds.Lenta;
        return music;
    }

    /// <summary>The back key's pause menu: resume, settings, main menu (saving), quit.</summary>
    public static Pause PauseMenu(Scene scene)
    {
        var o = Object(scene, "Pause");
        var pause = o.AddComponent<Pause>();
        var canvas = Canvas(scene, "PauseCanvas", CanvasMode.ScreenOverlay, 50);
        var menu = Object(scene, DayframeNames.PauseMenu, canvas.GameObject);
        MenuShade(scene, menu);
        var panel = Image(scene, "Panel", menu, 0, -0.1f, 6.4f, 6.6f, Color.White, 0.3f);
        panel.Sprite = SignArt.NotebookPage(6.4f, 6.6f);
        panel.BlocksTaps = true;
        // The game stands still while paused, so a window may keep the picture under the page.
        panel.GameObject.AddComponent<FreezesBelow>();
        var title = Text(scene, "Title", menu, 0, 2.4f, 6f, 0.9f, "Paused", 0.75f);
        title.Bold = true;
        Button(scene, "ResumeButton", menu, 0, 1.3f, 4.4f, 0.85f, "Resume", pause.Resume, Palette.Good);
        var settingsButton = Button(scene, "SettingsButton", menu, 0, 0.3f, 4.4f, 0.85f, "Settings", () => { });
        Button(scene, "MainMenuButton", menu, 0, -0.7f, 4.4f, 0.85f, "Main menu", pause.MainMenu);
        var quit = Button(scene, "QuitButton", menu, 0, -1.7f, 4.4f, 0.85f, "Quit", pause.Quit, Palette.Bad);
        quit.QuitsApplication = true;
        pause.leavingNote = Text(scene, DayframeNames.LeavingNote, menu, 0, -2.56f, 5.8f, 0.62f, Pause.LeavingNote, 0.26f, Palette.Ink).GameObject;
        Text(scene, "Hint", menu, 0, -3.1f, 6f, 0.36f, "Esc to resume", 0.28f, Palette.Ink.WithAlpha(0.6f));
        pause.pauseMenu = menu;
        pause.settings = SettingsScreen.Build(scene, canvas.GameObject);
        settingsButton.Clicked += pause.settings.Open;
        return pause;
    }

    public static GuiTextDebug DebugOverlay(Scene scene)
    {
        var o = Object(scene, "DebugOverlay");
        return o.AddComponent<GuiTextDebug>();
    }

    /// <summary>Level manager, camera, music, pause menu and debug overlay, in that order.</summary>
    public static LevelManager Standard(Scene scene, Color background)
    {
        var level = LevelManager(scene);
        Camera(scene, background);
        Music(scene);
        PauseMenu(scene);
        DebugOverlay(scene);
        return level;
    }
}
