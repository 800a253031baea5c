/*
 * Assembles the yard once, in code, and wires its components to one another; it keeps no state of
 * its own beyond constants and colours. Build makes the incident report first, because the duos
 * hold a reference to it, then the duos, and then the cycle that runs them, which is handed back
 * to the report's options. During play a chosen option reaches the document, the students' floats,
 * the cycle and the level manager through these references. Several components also find children
 * by name or position, so the object names and the nesting made here are part of the contract.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// Playground duty: the yard with three duos of the class, each student once, chatting and
/// quarrelling in turn; the incident report that opens after each quarrel with its three options;
/// the day panel that opens the period and the pause menu.
/// </summary>
public static class PlaygroundScene
{
    /// <summary>Seconds after each typed letter: a long incident types out in about seven seconds.</summary>
    public const float LetterPause = 0.03f;

    /// <summary>
    /// Pictures at order 1 stand behind the students and those at StudentOrder + 1 in front.
    /// Bubbles and floats are on the "Foreground" layer, so their numbers rank them against the
    /// report there, not against the yard.
    /// </summary>
    private const int StudentOrder = 2;
    private const int BubbleOrder = 3;
    private const int BubbleTextOrder = 4;
    private const int FloatOrder = 8;

    /// <summary>
    /// These replace the defaults of IncidentOptions, where a line at rest is fully transparent.
    /// Here it shows faintly, and only the lines passed over vanish, with alpha 0.
    /// </summary>
    private static readonly Color LineAtRest = new(1, 1, 1, 0.55f);
    private static readonly Color LineLit = Color.Hex("#FFE08A");
    private static readonly Color LineChosen = Color.Hex("#B9E6C4");
    private static readonly Color LinePassedOver = new(1, 1, 1, 0);

    public static void Build(Scene scene, PlannedScene plan)
    {
        var level = SceneFrame.Standard(scene, Palette.Sky);
        // The yard's own sound source, the first of the scene: the typewriter ticks on it.
        Object(scene, "YardSound").AddComponent<AudioSource>().Volume = 0.6f;
        Backdrop(scene, "Yard", BackdropArt.Playground());
        Teacher(scene);

        var duos = PlaygroundWeek.On(plan.Day);
        // The report comes before the duos because Duo stores it, and its animator, in each group.
        var document = Document(scene, level);
        var groups = Object(scene, PlaygroundNames.Groups);
        // Both limits count: duos beyond the three places are left out, and a shorter list leaves
        // places empty. DuoScales is read with the same index, so it must be as long as Duos.
        for (var i = 0; i < duos.Count && i < PlaygroundLayout.Duos.Length; i++)
            Duo(scene, groups, duos[i], PlaygroundLayout.Duos[i], PlaygroundLayout.DuoScales[i], document);
        var cycle = groups.AddComponent<StudentGroupsPlayGround>();
        // The options were built before the cycle existed, so they get it now. They are still
        // inactive, and a search without includeInactive would pass over them.
        foreach (var option in document.GameObject.GetComponentsInChildren<IncidentOptions>(includeInactive: true)) option.studentGroups = cycle;
        cycle.stoppedNote = StoppedNote(scene);
        LessonHud.GradeAndWhy(scene, PlaygroundLayout.ClassGrade, PlaygroundLayout.WhyItChanged, whyFromTheRight: true);

        DayPanelObject.Build(scene, lesson: false);
    }

    /// <summary>A plain strip at the foot of the screen, hidden until S stops the yard.</summary>
    private static GameObject StoppedNote(Scene scene)
    {
        var canvas = Canvas(scene, "StoppedCanvas", CanvasMode.ScreenOverlay, 20);
        var note = Image(scene, "StoppedNote", canvas.GameObject, 0, -4.4f, 9.6f, 0.7f, Palette.Ink.WithAlpha(0.8f), 0.3f).GameObject;
        Text(scene, "StoppedText", note, 0, 0, 9.4f, 0.6f, StudentGroupsPlayGround.StoppedText, 0.3f, Palette.White);
        // The text is a child of the strip, so this one switch hides or shows both.
        note.SetActive(false);
        return note;
    }

    /// <summary>The teacher on duty, at the back of the yard by the school.</summary>
    private static void Teacher(Scene scene)
    {
        var teacher = Picture(scene, "Teacher", null, PlaygroundLayout.Teacher.X, PlaygroundLayout.Teacher.Y, PeopleArt.Teacher(), 1);
        teacher.GameObject.Transform.LocalScale = new Vector3(PlaygroundLayout.TeacherScale, PlaygroundLayout.TeacherScale, 1);
        // The students' periods are 2.2 + 0.23 per slot, for instance 3.35 for slot 5 and 3.58 for
        // slot 6, so 3.4 keeps the teacher out of step with them.
        teacher.GameObject.AddComponent<Animator>().Controller = PlaygroundAnimations.Sway(3.4f);
    }

    // ---- the duos ----

    private static void Duo(Scene scene, GameObject groups, PlaygroundWeek.Duo duo, Vector2 at, float scale, IncidentDocument document)
    {
        // The duo's object holds its two students and nothing else; what it plays with stands apart.
        var props = Object(scene, duo.Kind + "Props", null, at.X, at.Y);
        // The same place and scale as the duo's own object, so that the props stay lined up with
        // the students although they are not its children.
        props.Transform.LocalScale = new Vector3(scale, scale, 1);
        Prop(scene, props, duo.Kind);
        var o = Object(scene, duo.Kind, groups, at.X, at.Y);
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        Student(scene, o, duo.First, -1);
        Student(scene, o, duo.Second, 1);
        var group = o.AddComponent<StudentPlayGroup>();
        group.documento = document;
        group.animatorDocumento = document.GetComponent<Animator>();
    }

    /// <summary>What the duo plays with, behind it: a hoop, a bench, a goal, books for the teacher.</summary>
    private static void Prop(Scene scene, GameObject props, string kind)
    {
        // Talking and bully duos have no case and so no props. The balls and the books are drawn
        // in front of the students, the larger things behind.
        switch (kind)
        {
            case PlaygroundNames.Basket:
                Picture(scene, "Hoop", props, 0, 0.75f, PlaygroundArt.Hoop(), 1);
                Picture(scene, "Ball", props, 0.2f, -1.55f, PlaygroundArt.Ball(basketball: true), StudentOrder + 1);
                break;
            case PlaygroundNames.Bench:
                Picture(scene, "Bench", props, 0, -0.75f, PlaygroundArt.Bench(), 1);
                break;
            case PlaygroundNames.Football:
                Picture(scene, "Goal", props, 0, 0.05f, PlaygroundArt.Goal(), 1);
                Picture(scene, "Ball", props, -0.25f, -1.6f, PlaygroundArt.Ball(basketball: false), StudentOrder + 1);
                break;
            case PlaygroundNames.TeachersPet:
                Picture(scene, "Books", props, -2.05f, -1.75f, PlaygroundArt.Books(), StudentOrder + 1);
                break;
        }
    }

    /// <param name="side">-1 for the first student (on the left), 1 for the second.</param>
    private static void Student(Scene scene, GameObject duo, int slot, int side)
    {
        // Side gives the sign of the offset: -1 puts the first student at -0.85. The duo's scale
        // applies on top, so in the middle duo, at 0.88, that is about 0.75 from the centre.
        var o = Object(scene, $"Student{slot}", duo, side * PlaygroundLayout.StudentOffset, 0);
        // The animator sits on this inner object so that swaying and stamping move the legs and
        // jumper but not the bubble or the floats. It must stay at the origin, since the shouting
        // clip sets its height starting from 0.
        var body = Object(scene, PlaygroundNames.Body, o);
        Picture(scene, "Legs", body, PlaygroundLayout.Legs.X, PlaygroundLayout.Legs.Y, PlaygroundArt.Legs(slot), StudentOrder);
        Picture(scene, "Jumper", body, 0, 0, PeopleArt.Student(slot), StudentOrder);
        var sway = body.AddComponent<Animator>();
        sway.Controller = PlaygroundAnimations.Sway(2.2f + slot * 0.23f);

        // Bubble.X is -0.6, so side -1 gives -0.6 and side 1 gives 0.6: both bubbles lean away
        // from the duo's centre.
        var bubbleAt = PlaygroundLayout.Bubble with { X = PlaygroundLayout.Bubble.X * -side };
        var bubble = Picture(scene, PlaygroundNames.Bubble, o, bubbleAt.X, bubbleAt.Y,
            SignArt.SpeechBubble(PlaygroundLayout.BubbleSize.X, PlaygroundLayout.BubbleSize.Y), BubbleOrder, "Foreground");
        // The tail points down at the speaker: the first student's bubble stands to the left, so it is mirrored.
        bubble.FlipX = side < 0;
        // PlayGStudent.Awake looks the text up by the path bubble, canvas, text, so these names
        // and this nesting must stay as they are.
        var canvas = Canvas(scene, PlaygroundNames.BubbleCanvas, CanvasMode.World, BubbleTextOrder, bubble.GameObject);
        canvas.SortingLayer = "Foreground";
        var text = Text(scene, PlaygroundNames.BubbleText, canvas.GameObject, 0, 0.04f, PlaygroundLayout.BubbleSize.X - 0.35f,
            PlaygroundLayout.BubbleSize.Y - 0.2f, "", 0.28f, Palette.Ink);
        text.Bold = true;
        text.RichText = false;

        Float(scene, o, PlaygroundNames.FaceFloat, PlaygroundLayout.FaceFloat, SignArt.Face(true));
        Float(scene, o, PlaygroundNames.BookFloat, PlaygroundLayout.BookFloat, SignArt.Book(true));

        // Added after the children, which its Awake searches for by name. The slot set below
        // chooses the record it loads, as it chose the legs and the jumper above.
        var student = o.AddComponent<PlayGStudent>();
        student.studentIndex = slot;
        student.bocata = bubble.GameObject;
        student.bocataText = text;
        student.materialBocata = bubble;
        student.body = sway;
    }

    private static void Float(Scene scene, GameObject student, string name, Vector2 at, Sprite picture)
    {
        var r = Picture(scene, name, student, at.X, at.Y, picture, FloatOrder, "Foreground");
        // Invisible from the start, before the animator's resting clip has set the alpha.
        r.Color = r.Color.WithAlpha(0);
        // The clips set the height outright, so they need the float's own resting place: 1.15
        // here, rising by 1.1 to 2.25. Any other value would make it jump.
        r.GameObject.AddComponent<Animator>().Controller = PlaygroundAnimations.Float(at.Y);
    }

    // ---- the incident report ----

    private static IncidentDocument Document(Scene scene, LevelManager level)
    {
        var at = PlaygroundLayout.Document;
        var paper = Picture(scene, PlaygroundNames.Document, null, at.X, at.Y,
            PlaygroundArt.IncidentReport(PlaygroundLayout.DocumentSize.X, PlaygroundLayout.DocumentSize.Y), IncidentDocument.PaperOrder, "Foreground");
        var o = paper.GameObject;
        o.AddComponent<Animator>().Controller = PlaygroundAnimations.Document();

        // The page must remain the report's first child: IncidentOptions takes child 0 as the
        // canvas when it sinks the report and brings it back. Another child added before it would
        // leave the writing in front.
        var page = Canvas(scene, "Page", CanvasMode.World, IncidentDocument.PageOrder, o);
        page.SortingLayer = "Foreground";
        var text = Text(scene, "IncidentText", page.GameObject, PlaygroundLayout.IncidentText.X, PlaygroundLayout.IncidentText.Y,
            PlaygroundLayout.IncidentTextSize.X, PlaygroundLayout.IncidentTextSize.Y, "", 0.38f, Palette.Ink, TextAlignment.UpperLeft);
        text.RichText = false;
        var typing = text.GameObject.AddComponent<TypeText>();
        typing.letterPause = LetterPause;
        typing.sound = Sounds.Typing;
        typing.text = text;

        var document = o.AddComponent<IncidentDocument>();
        // Options A, B and C, chosen on the keyboard with 1, 2 and 3.
        var options = new[] { "A", "B", "C" }
            .Select((letter, i) => Option(scene, page.GameObject, letter, (char)('1' + i), PlaygroundLayout.OptionsY[i], document, level)).ToArray();
        typing.documento = document;
        // The options were gathered into an array, so they are built once; a lazy query would
        // build them again each time it was read.
        Notes(scene, page.GameObject, document, options);
        return document;
    }

    private static IncidentOptions Option(Scene scene, GameObject page, string letter, char key, float y, IncidentDocument document, LevelManager level)
    {
        var size = PlaygroundLayout.OptionTextSize;
        var text = Text(scene, "Option" + letter, page, PlaygroundLayout.OptionX, y, size.X, size.Y, "", 0.32f, Palette.Ink, TextAlignment.MiddleLeft);
        text.RichText = false;
        var o = text.GameObject;
        // The line is wider than the text by 0.9, and half of that, 0.45, is the shift. Moving the
        // line's centre left by it makes the right edges meet and leaves the extra width on the
        // left, towards the badge.
        var shift = PlaygroundLayout.OptionLineSize.X / 2 - size.X / 2;
        var line = o.AddComponent<SpriteRenderer>();
        line.Sprite = PlaygroundArt.OptionLine(PlaygroundLayout.OptionLineSize.X, PlaygroundLayout.OptionLineSize.Y, shift);
        line.SortingLayer = "Foreground";
        // Only the starting order: IncidentOptions copies the paper's order on every update, so
        // the line sinks together with the report.
        line.SortingOrder = IncidentDocument.PaperOrder;
        line.Color = LineAtRest;
        var tap = Tappable(o, PlaygroundLayout.OptionLineSize);
        tap.Offset = new Vector2(-shift, 0);
        // BadgeX is measured from the page's centre but the badge is a child of the option, so the
        // option's own X is taken off: -4.95 - 0.4 = -5.35.
        var badge = Image(scene, "Badge", o, PlaygroundLayout.BadgeX - PlaygroundLayout.OptionX, 0, 0.6f, 0.6f, Color.White);
        badge.Sprite = PlaygroundArt.Badge(key.ToString());

        var option = o.AddComponent<IncidentOptions>();
        option.documento = document;
        option.levelManager = level;
        option.animatorDocument = document.GetComponent<Animator>();
        option.highlight = line;
        option.tapArea = tap;
        option.shortcut = key;
        option.restColour = LineAtRest;
        option.litColour = LineLit;
        option.chosenColour = LineChosen;
        option.passedOverColour = LinePassedOver;
        o.SetActive(false);
        return option;
    }

    /// <summary>
    /// Called last, as the notes need both the document and the finished options. Hint and names
    /// start empty and lie on the page's canvas, so they share its sorting order. Rich text is off
    /// for the names, so that a name is shown exactly as written.
    /// </summary>
    private static void Notes(Scene scene, GameObject page, IncidentDocument document, IncidentOptions[] options)
    {
        var notes = Object(scene, "Notes", page).AddComponent<IncidentNotes>();
        notes.document = document;
        notes.options = options;
        notes.hint = Text(scene, "Hint", page, PlaygroundLayout.Hint.X, PlaygroundLayout.Hint.Y, 9.6f, 0.5f, "", 0.28f, Palette.Ink.WithAlpha(0.7f));
        notes.names = Text(scene, "Names", page, PlaygroundLayout.Names.X, PlaygroundLayout.Names.Y, 6.4f, 0.6f, "", 0.36f, Palette.Bad, TextAlignment.MiddleLeft);
        notes.names.Bold = true;
        notes.names.RichText = false;
    }
}
