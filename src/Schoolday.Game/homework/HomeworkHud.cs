/*
 * Builds the surroundings of a homework sheet as objects in the scene it is given, placed by
 * HomeworkLayout. Arrows, CardPanel, Hint and Clock share no state, but Clock needs the HwParent
 * whose sheets decide when the early bell may ring. CardPanel and Clock return the component they
 * attach to their root object, so the caller can go on wiring it.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// What stands around the homework sheet: the arrows that turn the sheets, the card of the
/// shown sheet's student, the hint that says what to do, and the clock that ends the period.
/// </summary>
public static class HomeworkHud
{
    public static void Arrows(Scene scene)
    {
        Arrow<arrowLeft>(scene, HomeworkNames.ArrowLeft, HomeworkLayout.ArrowLeft, false);
        Arrow<arrowRight>(scene, HomeworkNames.ArrowRight, HomeworkLayout.ArrowRight, true);
    }

    /// <summary>
    /// The flag only picks the button's picture; the behaviour comes from T, so the two must agree.
    /// </summary>
    private static void Arrow<T>(Scene scene, string name, Vector2 at, bool right) where T : SheetArrow, new()
    {
        var o = Picture(scene, name, null, at.X, at.Y, HomeworkArt.ArrowButton(right), 9).GameObject;
        o.AddComponent<CircleCollider2D>().Radius = HomeworkLayout.ArrowRadius;
        o.AddComponent<Animator>().Controller = HomeworkAnimations.ArrowNudge();
        o.AddComponent<T>();
    }

    /// <summary>Six cards, one per slot in slot order, of which the panel shows the shown sheet's student.</summary>
    public static FichaGramps CardPanel(Scene scene)
    {
        var at = HomeworkLayout.CardPanel;
        var size = HomeworkLayout.CardSize;
        var title = Canvas(scene, "CardPanelTitle", CanvasMode.World, 3);
        Text(scene, "Title", title.GameObject, at.X, at.Y + size.Y / 2 + 0.4f, size.X, 0.5f, "Whose homework?", 0.34f, Palette.Paper).Bold = true;
        var panel = Object(scene, HomeworkNames.CardPanel, null, at.X, at.Y);
        // The six cards share the panel's origin and lie on top of one another, so they can be
        // read only when one is shown at a time.
        for (var slot = 1; slot <= 6; slot++) StudentCard(scene, panel, slot, size);
        return panel.AddComponent<FichaGramps>();
    }

    private static void StudentCard(Scene scene, GameObject panel, int slot, Vector2 size)
    {
        // Slots count from 1 and the colours from 0, so slot 1 takes Jumpers[0].
        var card = Picture(scene, $"Card{slot}", panel, 0, 0, LessonArt.RegisterCard(size.X, size.Y, Palette.Jumpers[slot - 1]), 2).GameObject;
        var canvas = card.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.SortingOrder = 3;
        Picture(scene, "Portrait", card, -1.05f, -0.55f, PeopleArt.Student(slot), 3).GameObject.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        Field(scene, card, slot, ClassroomNames.CardName, 0, size.Y / 2 - 0.3f, size.X - 0.3f, 0.36f, TextAlignment.MiddleCenter);
        var rows = new[] { ClassroomNames.CardType, ClassroomNames.CardGrade, ClassroomNames.CardAttitude };
        for (var i = 0; i < rows.Length; i++)
        {
            // The rows start at 0.45, -0.17 and -0.79; the first has its label at 0.65 and its
            // value at 0.37.
            var y = 0.45f - i * 0.62f;
            Text(scene, rows[i] + "Label", card, 0.55f, y + 0.2f, 1.9f, 0.3f, rows[i], 0.22f, Palette.Ink.WithAlpha(0.65f), TextAlignment.MiddleLeft);
            Field(scene, card, slot, rows[i], 0.55f, y - 0.08f, 1.9f, 0.3f, TextAlignment.MiddleLeft);
        }
    }

    /// <summary>A field of a student card: its object's name says what it shows.</summary>
    public static UiText Field(Scene scene, GameObject card, int slot, string field, float x, float y, float width, float size, TextAlignment align)
    {
        var text = Text(scene, field, card, x, y, width, 0.45f, "", size, Palette.Ink, align);
        text.Bold = true;
        // The text starts empty: StudentFichas gets the label to write to and the slot, counted
        // from 1, of the student it describes.
        var fichas = text.GameObject.AddComponent<StudentFichas>();
        fichas.text = text;
        fichas.studentIndex = slot;
        return text;
    }

    public static void Hint(Scene scene)
    {
        var canvas = Canvas(scene, "HintCanvas", CanvasMode.World, 3);
        var at = HomeworkLayout.Hint;
        Text(scene, "Hint", canvas.GameObject, at.X, at.Y, HomeworkLayout.HintSize.X, HomeworkLayout.HintSize.Y,
            "Tick each right answer, cross each wrong one.\n\nThen pick a comment on the yellow note.\n\nThe arrows bring the other sheets.\n\nEsc: the class register",
            0.24f, Palette.Paper);
    }

    public static reloj Clock(Scene scene, HwParent browser)
    {
        var at = HomeworkLayout.Clock;
        var clock = Picture(scene, "Clock", null, at.X, at.Y, LessonArt.ClockFace(), 3).GameObject;
        // The object must keep the name "Hand", because the clock animation finds its track by
        // that path; the ringing shake turns the parent.
        Picture(scene, "Hand", clock, 0, 0, LessonArt.ClockHand(), 4);
        clock.AddComponent<AudioSource>();
        var period = clock.AddComponent<reloj>();
        period.alarma = Sounds.Bell;
        var animator = clock.AddComponent<Animator>();
        animator.Controller = HomeworkAnimations.Clock();
        // The bell gets the same animator that runs the period, since it reads that animator's
        // state and sets the early-bell trigger on it. If either link were null, HomeworkBell
        // would do nothing and the period would run its full 150 seconds.
        var bell = clock.AddComponent<HomeworkBell>();
        bell.hwParent = browser;
        bell.clock = animator;
        return period;
    }
}
