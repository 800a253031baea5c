using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>Scenery shared by the menus and the stand-in periods: the class at their desks, the teacher, all gently breathing.</summary>
public static class ClassroomDecor
{
    /// <summary>The six students sitting at a row of desks, seen from the front; <paramref name="y"/> is the desks' line.</summary>
    public static void PupilsAtDesks(Scene scene, float y, float spacing = 2.5f, float scale = 0.95f, int[]? slots = null, float firstX = float.NaN)
    {
        slots ??= new[] { 1, 2, 3, 4, 5, 6 };
        var x0 = float.IsNaN(firstX) ? -spacing * (slots.Length - 1) / 2 : firstX;
        for (var k = 0; k < slots.Length; k++)
        {
            var x = x0 + k * spacing;
            var pupil = Picture(scene, $"Pupil{slots[k]}", null, x, y + 1.05f * scale, PeopleArt.Student(slots[k]), 1);
            pupil.Transform.LocalScale = new Vector3(scale, scale, 1);
            pupil.GameObject.AddComponent<Animator>().Controller = LessonAnimations.Breathing(scale, 2.1f + 0.23f * slots[k]);
            var desk = Picture(scene, $"Desk{slots[k]}", null, x, y, FurnitureArt.Desk(), 2);
            desk.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    public static SpriteRenderer Teacher(Scene scene, float x, float y, float scale = 1.2f, bool facingLeft = false)
    {
        var teacher = Picture(scene, "TeacherFigure", null, x, y, PeopleArt.Teacher(), 3);
        teacher.Transform.LocalScale = new Vector3(scale, scale, 1);
        teacher.FlipX = facingLeft;
        teacher.GameObject.AddComponent<Animator>().Controller = LessonAnimations.Breathing(scale, 3f);
        return teacher;
    }
}
