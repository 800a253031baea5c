using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The scene registry of the game, in build order, each scene built in code from the week plan.</summary>
public static class GameScenes
{
    public static SceneRegistry CreateRegistry()
    {
        var registry = new SceneRegistry();
        foreach (var plan in WeekPlan.Scenes) registry.Add(plan.Name, scene => Build(scene, plan));
        return registry;
    }

    /// <summary>Registers the pictures and templates that scenes load by path.</summary>
    public static void RegisterResources(ResourceLibrary resources)
    {
        resources.Add("Flotadores/SmileMINE", ArtKit.Face(true));
        resources.Add("Flotadores/SadMINE", ArtKit.Face(false));
        resources.Add("Flotadores/bookGREEN", ArtKit.Book(true));
        resources.Add("Flotadores/bookRED", ArtKit.Book(false));
        LessonArt.RegisterResources(resources);
    }

    private static void Build(Scene scene, PlannedScene plan)
    {
        switch (plan.Kind)
        {
            case PeriodKind.Opening: OpeningScene.Build(scene); break;
            case PeriodKind.MainMenu: MainMenuScene.Build(scene); break;
            case PeriodKind.EndOfDay: EndOfDayScene.Build(scene, plan); break;
            case PeriodKind.Inspection: InspectionScene.Build(scene, plan); break;
            case PeriodKind.Outcome: OutcomeScene.Build(scene, plan); break;
            case PeriodKind.Lesson: LessonScene.Build(scene, plan); break;
            default: PeriodStandInScene.Build(scene, plan); break;
        }
    }
}
