using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Makes a ready engine for the game: its scenes, its resources and its sorting layers.</summary>
public static class SchooldayGame
{
    public static GameEngine CreateEngine(IKeyValueStore store, int seed, GameLog log)
    {
        var engine = new GameEngine(GameScenes.CreateRegistry(), store, seed, log);
        engine.SortingLayers.Define("Background", "Default", "Foreground", "UI");
        GameScenes.RegisterResources(engine.Resources);
        ResetProcessState();
        PlayerPrefsManager.RepairStoredCareer();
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
        LessonStatics.Reset();
    }
}
