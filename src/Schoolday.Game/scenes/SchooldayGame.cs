using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Makes a ready engine for the game: its scenes, its resources and its sorting layers.</summary>
public static class SchooldayGame
{
    /// <summary>The sorting layers, back to front; the outcome of a hide-and-seek try comes in front of everything but the screens' UI.</summary>
    public static readonly string[] SortingLayerNames = { "Background", "Default", "Foreground", HideAndSeekNames.GotchaButtonLayer, "UI" };

    public static GameEngine CreateEngine(IKeyValueStore store, int seed, GameLog log)
    {
        var engine = new GameEngine(GameScenes.CreateRegistry(), store, seed, log);
        engine.SortingLayers.Define(SortingLayerNames);
        GameScenes.RegisterResources(engine.Resources);
        ResetProcessState();
        return engine;
    }

    /// <summary>
    /// The career values that live for a run of the application start afresh with a new engine
    /// (a test or a tool may run several games in one process).
    /// </summary>
    public static void ResetProcessState()
    {
        BoardsAns.nuevaNotaClase = 0f;
        Calendar.dayOfTheMonth = 0;
        Calendar.isFridayPreInspection = false;
        Days.dayGrades = null;
        Days.gradesOnCalendar = null;
        Pause.paused = false;
        GuiTextDebug.windowText = "";
        FuncionesStatics.teacherHiddenPosition = 0;
        FuncionesStatics.isTeacherHidden = false;
        FuncionesStatics.teacherCaughtHideAndSeek = 0;
        FuncionesStatics.teacherHiddenHideAndSeek = 0;
        FuncionesStatics.isTeacherHiddenInPosition = true;
        HideAndSeekMatch.Reset();
        LessonStatics.Reset();
    }
}
