using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// A debug text overlay: lines added with <see cref="debug"/> (newest first) in a scroll view
/// that a "Debug" button slides in and out; "Clear" empties it.
/// </summary>
public sealed class GuiTextDebug : Component
{
    public static string windowText { get => RunState.Current.Dayframe.windowText; set => RunState.Current.Dayframe.windowText = value; }

    public float windowPosition = -440;
    public int positionCheck = 2;
    public Vector2 scrollViewVector = Vector2.Zero;
    public TextAlignment debugBoxStyle;
    public float leftSide;
    public float debugWidth = 420;
    public bool debugIsOn;

    /// <summary>The overlay shows the latest lines; older text beyond this length is let go.</summary>
    public const int KeptCharacters = 20_000;

    public static void debug(string newString)
    {
        if (!GameEngine.HasCurrent) return; // no game runs, so there is no overlay to show it
        windowText = newString + "\n" + windowText;
        if (windowText.Length > KeptCharacters) windowText = windowText[..KeptCharacters];
        RunState.Current.Engine.Log.Info(newString);
    }

    protected override void Start()
    {
        debugBoxStyle = TextAlignment.UpperLeft;
        leftSide = 120;
    }

    protected override void OnGui(ImmediateGui gui)
    {
        if (!debugIsOn) return;
        gui.BeginGroup(new RectF(windowPosition, 40, leftSide, 200));
        scrollViewVector = gui.BeginScrollView(new RectF(0, 0, debugWidth, 200), scrollViewVector, new RectF(0, 0, 400, 2000));
        gui.Box(new RectF(0, 0, debugWidth - 20, 2000), windowText);
        gui.EndScrollView();
        gui.EndGroup();
        if (gui.Button(new RectF(leftSide, 0, 75, 40), "Debug"))
        {
            if (positionCheck == 2) { windowPosition = leftSide; positionCheck = 1; }
            else { windowPosition = -440; positionCheck = 2; }
        }
        if (gui.Button(new RectF(leftSide + 80, 0, 75, 40), "Clear")) windowText = "";
    }
}
