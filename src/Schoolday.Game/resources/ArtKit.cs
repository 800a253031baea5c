using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The game's pictures, drawn in code as flat shapes with soft ink outlines. Scenes ask for
/// pictures here by what they show, so the look of the whole game can be refined in one place;
/// the drawings themselves live in <see cref="PeopleArt"/>, <see cref="FurnitureArt"/>,
/// <see cref="BackdropArt"/> and <see cref="SignArt"/>.
/// </summary>
public static class ArtKit
{
    public static Sprite Panel(float width, float height, Color? fill = null) => SignArt.Panel(width, height, fill);

    public static Sprite Box(float width, float height, Color fill, float radius = 0) =>
        new("box", new(width, height), new Shape[] { new RectShape(System.Numerics.Vector2.Zero, new(width, height), fill, radius) });

    public static Sprite SpeechBubble(float width, float height) => SignArt.SpeechBubble(width, height);
    public static Sprite Arrow() => SignArt.Arrow();
    public static Sprite PaperPlane() => SignArt.PaperPlane();

    /// <summary>A student sitting, seen from the front: slot 1..6 picks the hair, jumper and face.</summary>
    public static Sprite Student(int slot) => PeopleArt.Student(slot);
    public static Sprite Teacher() => PeopleArt.Teacher();
    public static Sprite PeTeacher() => PeopleArt.PeTeacher();
    public static Sprite PeStudent() => PeopleArt.PeStudent();
    public static Sprite PeStudent(int slot) => PeopleArt.PeStudent(slot);

    public static Sprite Chalkboard(float width, float height) => FurnitureArt.Chalkboard(width, height);
    public static Sprite Desk() => FurnitureArt.Desk();
    public static Sprite Window(float width, float height) => FurnitureArt.Window(width, height, Palette.Sky);
    public static Sprite Clock(float radius = 0.5f) => FurnitureArt.Clock(radius);
    public static Sprite Plant() => FurnitureArt.Plant();

    public static Sprite Book(bool good) => SignArt.Book(good);
    public static Sprite Face(bool happy) => SignArt.Face(happy);
    public static Sprite Cross() => SignArt.Cross();
    public static Sprite CrossMark() => SignArt.CrossMark();
    public static Sprite Tick() => SignArt.Tick();
    public static Sprite CalendarSheet(float width, float height) => SignArt.CalendarSheet(width, height);
    public static Sprite CalendarCell(float width, float height) => SignArt.CalendarCell(width, height);
    public static Sprite NotebookPage(float width, float height) => SignArt.NotebookPage(width, height);
    public static Sprite Star(float radius, Color fill) => SignArt.Star(radius, fill);
    public static Sprite Trophy() => SignArt.Trophy();
    public static Sprite MovingBox() => SignArt.Box();
    public static Sprite Warning() => SignArt.Warning();
    public static Sprite Confetti(float width, float height, int count, int seed) => SignArt.Confetti(width, height, count, seed);

    /// <summary>A room's back wall and floor filling the whole view.</summary>
    public static Sprite Room(Color wall, Color floor) => BackdropArt.Room(wall, floor);
    public static Sprite Classroom() => BackdropArt.Classroom();
    public static Sprite Home() => BackdropArt.Home();
    public static Sprite Playground() => BackdropArt.Playground();
}
