using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The two figures the hiding places create: a hiding pupil and the hiding teacher. Each has a
/// trigger area the size of the figure on its own object and its picture on a "Body" child, which
/// the animations move while tweens move the figure. Taps pass through the figures to the place
/// they stand at.
/// </summary>
public static class HideAndSeekFigures
{
    public const int FigureOrder = 3;

    public static void RegisterResources(ResourceLibrary resources)
    {
        resources.Add(HideAndSeekNames.StudentTemplate, new Template("HidingPupil", (scene, parent) => Pupil(scene, parent)));
        resources.Add(HideAndSeekNames.TeacherTemplate, new Template("HidingTeacher", (scene, parent) => Teacher(scene, parent)));
    }

    private static GameObject Pupil(Scene scene, GameObject? parent)
    {
        var o = scene.CreateObject("HidingPupil", parent);
        o.AddComponent<BoxCollider2D>().Also(c => { c.Size = HideAndSeekLayout.FigureArea; c.IsTrigger = true; c.TakesTaps = false; });
        o.AddComponent<StudentHidden>();
        Body(scene, o, HideAndSeekArt.Pupil(0), 1f);
        return o;
    }

    private static GameObject Teacher(Scene scene, GameObject? parent)
    {
        var o = scene.CreateObject("HidingTeacher", parent);
        o.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        o.AddComponent<BoxCollider2D>().Also(c => { c.Size = HideAndSeekLayout.FigureArea; c.IsTrigger = true; c.TakesTaps = false; });
        o.AddComponent<Animator>().Controller = HideAndSeekAnimations.Teacher();
        o.AddComponent<TeacherHideAndSeek>();
        Body(scene, o, PeopleArt.PeTeacher(), HideAndSeekLayout.TeacherScale);
        o.AddComponent<GymDepth>();
        // A little star over her head, so the player finds her among the pupils at a glance.
        var star = scene.CreateObject("YouStar", o);
        star.Transform.LocalPosition = new Vector3(0, 1.35f, 0);
        var r = star.AddComponent<SpriteRenderer>();
        r.Sprite = SignArt.Star(0.22f, Palette.Sun);
        r.SortingOrder = 7;
        return o;
    }

    private static void Body(Scene scene, GameObject figure, Sprite picture, float scale)
    {
        var body = scene.CreateObject(HideAndSeekNames.Body, figure);
        body.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = body.AddComponent<SpriteRenderer>();
        r.Sprite = picture;
        r.SortingOrder = FigureOrder;
    }

    private static T Also<T>(this T value, Action<T> set)
    {
        set(value);
        return value;
    }
}
