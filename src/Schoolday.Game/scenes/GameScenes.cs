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

    /// <summary>
    /// Registers the pictures and templates that scenes load by path. The tutorial arrow and the
    /// homework cross come both as a picture and as a template (a small object showing it).
    /// </summary>
    public static void RegisterResources(ResourceLibrary resources)
    {
        resources.Add(ResourceNames.SmileFloat, ArtKit.Face(true));
        resources.Add(ResourceNames.SadFloat, ArtKit.Face(false));
        resources.Add(ResourceNames.GoodBookFloat, ArtKit.Book(true));
        resources.Add(ResourceNames.BadBookFloat, ArtKit.Book(false));
        resources.Add(ResourceNames.HiddenStudent, ArtKit.PeStudent());
        resources.Add(ResourceNames.HidingTeacher, ArtKit.PeTeacher());
        resources.Add(ResourceNames.ArrowTapBoard, ArtKit.Arrow());
        resources.Add(ResourceNames.HomeworkCross, ArtKit.CrossMark());
        resources.Add(ResourceNames.HomeworkCross, PictureTemplate(ResourceNames.HomeworkCross, ArtKit.CrossMark(), 5));
        // The lesson's own arrow template (it points at the board) is registered with the lesson art.
        LessonArt.RegisterResources(resources);
        HideAndSeekFigures.RegisterResources(resources);
        resources.Icon = AppIcon.Create();
        foreach (var clip in Sounds.All) resources.Add(clip);
    }

    /// <summary>A template that makes one object showing a picture in front of its neighbours.</summary>
    private static Template PictureTemplate(string name, Sprite sprite, int order) => new(name, (scene, parent) =>
    {
        var o = scene.CreateObject(name, parent);
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return o;
    });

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
            case PeriodKind.Homework: HomeworkScene.Build(scene, plan); break;
            case PeriodKind.Playground: PlaygroundScene.Build(scene, plan); break;
            case PeriodKind.HideAndSeek: HideAndSeekScene.Build(scene, plan); break;
            default: PeriodStandInScene.Build(scene, plan); break;
        }
    }
}
