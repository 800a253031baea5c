using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The scene registry of the game, in build order, each scene built in code from the week plan.</summary>
public static class GameScenes
{
    public static SceneRegistry CreateRegistry() => CreateRegistry(WeekPlan.Standard);

    /// <summary>
    /// The registry of a week plan: every planned scene in build order, with its kind's builder.
    /// A kind with no builder fails here, when the game starts, not when the career reaches it.
    /// </summary>
    public static SceneRegistry CreateRegistry(WeekPlan week)
    {
        var registry = new SceneRegistry();
        foreach (var plan in week.All)
        {
            var build = BuilderOf(plan.Kind);
            registry.Add(plan.Name, scene => build(scene, plan));
        }
        return registry;
    }

    /// <summary>
    /// Registers the pictures and templates that scenes load by path. The tutorial arrow and the
    /// homework cross come both as a picture and as a template (a small object showing it).
    /// </summary>
    public static void RegisterResources(ResourceLibrary resources)
    {
        resources.Add(ResourceNames.SmileFloat, SignArt.Face(true));
        resources.Add(ResourceNames.SadFloat, SignArt.Face(false));
        resources.Add(ResourceNames.GoodBookFloat, SignArt.Book(true));
        resources.Add(ResourceNames.BadBookFloat, SignArt.Book(false));
        resources.Add(ResourceNames.HiddenStudent, PeopleArt.PeStudent());
        resources.Add(ResourceNames.HidingTeacher, PeopleArt.PeTeacher());
        resources.Add(ResourceNames.ArrowTapBoard, SignArt.Arrow());
        resources.Add(ResourceNames.HomeworkCross, SignArt.CrossMark());
        resources.Add(ResourceNames.HomeworkCross, PictureTemplate(ResourceNames.HomeworkCross, SignArt.CrossMark(), 5));
        // The lesson's own arrow template (it points at the board) is registered with the tutorial arrows.
        TutorialArrows.RegisterResources(resources);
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

    /// <summary>The builder of each kind of scene.</summary>
    public static Action<Scene, PlannedScene> BuilderOf(PeriodKind kind) => kind switch
    {
        PeriodKind.Opening => (scene, _) => OpeningScene.Build(scene),
        PeriodKind.MainMenu => (scene, _) => MainMenuScene.Build(scene),
        PeriodKind.EndOfDay => EndOfDayScene.Build,
        PeriodKind.Inspection => InspectionScene.Build,
        PeriodKind.Outcome => OutcomeScene.Build,
        PeriodKind.Lesson => LessonScene.Build,
        PeriodKind.Homework => HomeworkScene.Build,
        PeriodKind.Playground => PlaygroundScene.Build,
        PeriodKind.HideAndSeek => HideAndSeekScene.Build,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No scene builder for this kind of scene."),
    };
}
