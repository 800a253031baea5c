using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>Builds the settings screen over a menu: a page with a row for each setting on the screen and a way back.</summary>
public static class SettingsScreen
{
    // The rows share the band between the title and Back: a row a unit apart while they fit, closer when there are more.
    private const float BandTop = 1.45f, BandBottom = -1.55f, RowStep = 1f, ControlHeight = 0.75f;

    public static SettingsMenu Build(Scene scene, GameObject parent) => Build(scene, parent, GameSettings.OnScreen);

    /// <summary>The screen over the given settings, in their order (the game's are <see cref="GameSettings.OnScreen"/>).</summary>
    public static SettingsMenu Build(Scene scene, GameObject parent, IEnumerable<Setting> settingsShown)
    {
        var o = Object(scene, "SettingsMenu", parent);
        o.AddComponent<AudioSource>();
        var settings = o.AddComponent<SettingsMenu>();
        MenuShade(scene, o);
        var page = Image(scene, "Page", o, 0, 0, 8.4f, 7.2f, Color.White, 0.3f);
        page.Sprite = SignArt.NotebookPage(8.4f, 7.2f);
        page.BlocksTaps = true;
        // The game stands still under the settings, so a window may keep the picture under the page.
        page.GameObject.AddComponent<FreezesBelow>();
        Text(scene, "Title", o, 0, 2.75f, 7f, 0.9f, "Settings", 0.7f).Bold = true;

        var rows = settingsShown.ToList();
        var step = rows.Count > 1 ? Math.Min(RowStep, (BandTop - BandBottom) / (rows.Count - 1)) : 0f;
        var height = Math.Min(ControlHeight, step - 0.1f);
        var top = (BandTop + BandBottom) / 2 + step * (rows.Count - 1) / 2;
        var soundRows = new List<GameObject>();
        var soundY = new List<float>();
        for (var i = 0; i < rows.Count; i++)
        {
            var made = Row(scene, o, settings, rows[i], top - i * step, rows.Count > 1 ? height : ControlHeight);
            if (!rows[i].Sound) continue;
            soundRows.AddRange(made);
            soundY.Add(top - i * step);
        }
        if (soundY.Count > 0)
        {
            // Where the volumes are, for a machine with nothing to play them on.
            var notice = Text(scene, "NoSoundDevice", o, 0, soundY.Average(), 7f, 0.6f, NoSoundDevice, 0.4f, Palette.Ink);
            settings.AddNoSoundNotice(notice.GameObject, soundRows);
        }

        Button(scene, "BackButton", o, 0, -2.75f, 3.4f, 0.85f, "Back", settings.Close, Palette.Good);
        o.SetActive(false);
        return settings;
    }

    public const string NoSoundDevice = "No sound device found";

    /// <summary>A setting's row; returns the objects it is made of.</summary>
    private static GameObject[] Row(Scene scene, GameObject o, SettingsMenu settings, Setting setting, float y, float height)
    {
        var label = setting.Label!;
        // "Full screen" makes FullScreenLabel, FullScreenButton.
        var name = string.Concat(label.Split(' ').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
        var text = Text(scene, name + "Label", o, -1.9f, y, 3.2f, 0.6f, label, 0.4f, Palette.Ink, TextAlignment.MiddleRight);
        text.Bold = true;
        switch (setting.Kind)
        {
            case SettingKind.Percent:
                var slider = Object(scene, name + "Slider", o, 1.2f, y).AddComponent<UiSlider>();
                slider.Size = new System.Numerics.Vector2(2.3f, height * 0.6f);
                slider.FillColor = Palette.Good;
                var shown = Text(scene, name + "Shown", o, 3.2f, y, 1.1f, 0.5f, "", 0.34f, Palette.Ink, TextAlignment.MiddleLeft);
                settings.AddSlider(setting, slider, shown);
                return [text.GameObject, slider.GameObject, shown.GameObject];
            case SettingKind.Switch:
                var button = Button(scene, name + "Button", o, 1.55f, y, 2.6f, height, setting.ChoiceFor(setting.Default), () => { });
                settings.AddSwitch(setting, button);
                return [text.GameObject, button.GameObject];
            default:
                throw new InvalidOperationException($"the setting {setting.Key} has a label but no way to be shown on the settings screen");
        }
    }
}
