/*
 * Sets up the class for a lesson and returns its driver, the Classroom component. Build makes the
 * classroom object with its sound and murmur animation, then the six students in a row beneath it,
 * and last the desks and bars, which get no parent. A slot from 1 to 6 ties the pieces together:
 * it picks a student's name, picture, x position, desk and bars, and the arrays hold it at index
 * slot - 1.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The class of a lesson: the classroom object with the lesson driver and its sound, the six
/// students under its first child, their desks, and their bars with their names.
/// </summary>
public static class LessonClass
{
    public static Classroom Build(Scene scene)
    {
        var o = Object(scene, ClassroomNames.Classroom);
        var sound = o.AddComponent<AudioSource>();
        sound.Volume = 0.01f;
        sound.IsMusic = true; // the calm tune (or the class's noise) under the lesson
        var classroom = o.AddComponent<Classroom>();
        classroom.musicaTranki = Sounds.CalmMusic;
        classroom.ruido = Sounds.ClassroomNoise;
        o.AddComponent<Animator>().Controller = LessonAnimations.ClassroomMurmur();

        // Has to be made before any other child of the classroom, so that the students' row stays
        // its first child.
        var row = Object(scene, "Students", o);
        var controller = LessonAnimations.Student();
        var students = new Student[6];
        for (var slot = 1; slot <= 6; slot++) students[slot - 1] = StudentAt(scene, row, slot, controller);
        classroom.studentsInScene = students;

        // Order 4 draws the desks over the students' bodies at 2, and the bars' canvas at 5 comes
        // over the desks.
        for (var slot = 1; slot <= 6; slot++)
            Picture(scene, $"Desk{slot}", null, LessonLayout.StudentsX[slot - 1], LessonLayout.DeskY, LessonArt.Desk(1.9f), 4);
        Bars(scene);
        return classroom;
    }

    private static Student StudentAt(Scene scene, GameObject row, int slot, AnimatorController controller)
    {
        var o = Object(scene, ClassroomNames.Student(slot), row, LessonLayout.StudentsX[slot - 1], LessonLayout.StudentsY);
        var body = o.AddComponent<SpriteRenderer>();
        body.Sprite = PeopleArt.Student(slot);
        body.SortingOrder = 2;
        // The student and the request bubble over the student's head are one target for a tap.
        var tap = Tappable(o, new Vector2(2.2f, 3.0f));
        // Moves the target right and up towards the bubble at (0.7, 1.45). Its width of 2.2 is
        // less than the 2.45 between students, so neighbouring targets do not overlap.
        tap.Offset = new Vector2(0.35f, 0.6f);
        o.AddComponent<Animator>().Controller = controller;

        // The bubble and the two floats come first, in the order the student finds them by.
        var bubble = Picture(scene, ClassroomNames.Bubble, o, LessonLayout.Bubble.X, LessonLayout.Bubble.Y, LessonArt.Request(0), 2, "Foreground");
        // The clips move the floats in height only, so their x comes from here. Sharing the clips'
        // constants makes both agree on where the rise begins.
        var friendFloat = Picture(scene, ClassroomNames.FriendFloat, o, LessonAnimations.FriendFloatAt.X, LessonAnimations.FriendFloatAt.Y, SignArt.Face(true), 8, "Foreground");
        var gradeFloat = Picture(scene, ClassroomNames.GradeFloat, o, LessonAnimations.GradeFloatAt.X, LessonAnimations.GradeFloatAt.Y, SignArt.Book(true), 8, "Foreground");
        friendFloat.GameObject.SetActive(false);
        gradeFloat.GameObject.SetActive(false);
        var arrow = TutorialArrows.TutorialArrow(scene, "TapArrow", o, LessonLayout.Bubble.X - 1.25f, LessonLayout.Bubble.Y, ArrowPointing.Right, 0.65f);
        arrow.SetActive(false);
        // The heights match the first keys in TypeChange: the up mark rises from 0.1 to 1.0, the
        // down mark sinks from 0.9 to 0.0.
        Picture(scene, ClassroomNames.TypeUpMark, o, 0, 0.1f, LessonArt.TypeMark(true), 9, "Foreground").GameObject.SetActive(false);
        Picture(scene, ClassroomNames.TypeDownMark, o, 0, 0.9f, LessonArt.TypeMark(false), 9, "Foreground").GameObject.SetActive(false);
        bubble.GameObject.SetActive(true);
        var outline = Picture(scene, ClassroomNames.SelectionOutline, o, 0, 0.1f, LessonArt.SelectionOutline(), 5, "Foreground").GameObject;
        outline.SetActive(false);

        // Added once the bubble and floats exist, because the student finds them by child order.
        // The lists below are new for each student, so changing one leaves the others alone.
        var student = o.AddComponent<Student>();
        student.nombre = ClassList.NameOf(slot);
        student.studentIndex = slot;
        student.questions = LessonArt.Requests.Cast<Sprite?>().ToList();
        student.flotadores = new List<Sprite?> { SignArt.Face(true), SignArt.Face(false), SignArt.Book(true), SignArt.Book(false) };
        student.cling = Sounds.Cling;
        student.arrowTapTutorial = arrow;
        student.selectionOutline = outline;
        return student;
    }

    private static void Bars(Scene scene)
    {
        var canvas = Canvas(scene, "Bars", CanvasMode.World, 5);
        var bars = canvas.GameObject.AddComponent<BarsStudents>();
        bars.barNumbers = new GameObject[6];
        for (var slot = 1; slot <= 6; slot++)
        {
            var group = Object(scene, $"Bars{slot}", canvas.GameObject, LessonLayout.StudentsX[slot - 1], LessonLayout.BarsY);
            Text(scene, "NameTag", group, 0, 0.34f, 2.2f, 0.4f, ClassList.NameOf(slot), 0.3f, Palette.Ink).Bold = true;
            Bar(scene, group, ClassroomNames.GradeBar, -0.03f, SignArt.Book(true), Palette.Good);
            Bar(scene, group, ClassroomNames.FriendBar, -0.3f, SignArt.Face(true), Palette.Accent);
            bars.barNumbers[slot - 1] = group;
        }
    }

    /// <summary>A bar at the path "backing/fill" in its group, with its icon.</summary>
    private static void Bar(Scene scene, GameObject group, string path, float y, Sprite icon, Color colour)
    {
        // For a path A/B the backing is named A and the fill B. The fill is made under the
        // backing, so the same path leads to it from the group. The first slash splits, and a path
        // without one makes the slice throw.
        var back = path[..path.IndexOf('/')];
        var fill = path[(path.IndexOf('/') + 1)..];
        var iconImage = Image(scene, back + "Icon", group, -0.88f, y, 0.26f, 0.24f, Color.White);
        iconImage.Sprite = icon;
        var backing = Image(scene, back, group, 0.15f, y, 1.5f, 0.16f, Palette.Ink.WithAlpha(0.35f), 0.08f);
        var bar = Image(scene, fill, backing.GameObject, 0, 0, 1.5f, 0.16f, colour, 0.08f);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
    }
}
