using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>Builds the settings screen over a menu: a page with a row for each setting and a way back.</summary>
public static class SettingsScreen
{
    private static readonly float[] RowsY = { 1.45f, 0.45f, -0.55f, -1.55f };

    public static SettingsMenu Build(Scene scene, GameObject parent)
    {
        var o = Object(scene, "SettingsMenu", parent);
        o.AddComponent<AudioSource>();
        var settings = o.AddComponent<SettingsMenu>();
        MenuShade(scene, o);
        var page = Image(scene, "Page", o, 0, 0, 8.4f, 7.2f, Color.White, 0.3f);
        page.Sprite = SignArt.NotebookPage(8.4f, 7.2f);
        page.BlocksTaps = true;
        Text(scene, "Title", o, 0, 2.75f, 7f, 0.9f, "Settings", 0.7f).Bold = true;

        Label(scene, o, "Volume", RowsY[0]);
        var slider = Object(scene, "VolumeSlider", o, 1.2f, RowsY[0]).AddComponent<UiSlider>();
        slider.Size = new System.Numerics.Vector2(2.3f, 0.45f);
        slider.FillColor = Palette.Good;
        settings.volume = slider;
        settings.volumeShown = Text(scene, "VolumeShown", o, 3.2f, RowsY[0], 1.1f, 0.5f, "", 0.34f, Palette.Ink, TextAlignment.MiddleLeft);

        Label(scene, o, "Music", RowsY[1]);
        settings.music = Button(scene, "MusicButton", o, 1.55f, RowsY[1], 2.6f, 0.75f, SettingsMenu.On, settings.ToggleMusic);
        Label(scene, o, "Full screen", RowsY[2]);
        settings.fullScreen = Button(scene, "FullScreenButton", o, 1.55f, RowsY[2], 2.6f, 0.75f, SettingsMenu.Off, settings.ToggleFullScreen);
        Label(scene, o, "Text size", RowsY[3]);
        settings.textSize = Button(scene, "TextSizeButton", o, 1.55f, RowsY[3], 2.6f, 0.75f, SettingsMenu.Normal, settings.ToggleTextSize);

        Button(scene, "BackButton", o, 0, -2.75f, 3.4f, 0.85f, "Back", settings.Close, Palette.Good);
        o.SetActive(false);
        return settings;
    }

    private static void Label(Scene scene, GameObject o, string text, float y) =>
        Text(scene, text.Replace(" ", "") + "Label", o, -1.9f, y, 3.2f, 0.6f, text, 0.4f, Palette.Ink, TextAlignment.MiddleRight).Bold = true;
}
