/*
 * Builds the browser object with four sheets of one subject, each as a tree of texts, marks,
 * verdicts, floats and a hidden sticky note. Browser makes the sheets through Sheet, then runs
 * Wire over each, then stores them in the browser's array for their kind. Sheet fixes the order
 * inside: rows first, then the sheet component that takes their texts, then the marks that are
 * linked to that component. The texts for names, questions, answers and comments are left empty
 * here; a sheet's own start step fills its lines later. Object names and child order matter,
 * because marks and sheets look up their parts by them.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The homework browser and its four sheets of one kind. Every sheet holds, in this order, its
/// lines, its marks (a holder with a "Tick" and a "Cross" child of four marks each, in answer
/// order), its verdict marks, its floats and its sticky note with four comment lines and the
/// note's floats.
/// </summary>
public static class HomeworkSheets
{
    /// <summary>
    /// Several switches below treat General as the default case, so a new kind would silently be
    /// built as a general sheet until each of them gets a case for it.
    /// </summary>
    public enum Kind { Maths, English, General }

    private static readonly Color Ink = Palette.Ink;

    /// <summary>The sheets of a homework subject; the week plan admits only these, when it is made.</summary>
    public static Kind KindOf(string subject) => subject switch
    {
        CareerNames.Maths => Kind.Maths,
        CareerNames.English => Kind.English,
        CareerNames.General => Kind.General,
        _ => throw new ArgumentException($"No homework sheets for the subject '{subject}'.", nameof(subject)),
    };

    public static HwParent Browser(Scene scene, Kind kind)
    {
        // The browser stands at the sheet's place in the scene, so the sheets and all that is on
        // them can use positions relative to it.
        var o = Object(scene, HomeworkNames.Browser, null, HomeworkLayout.Sheet.X, HomeworkLayout.Sheet.Y);
        o.AddComponent<AudioSource>();
        var browser = o.AddComponent<HwParent>();
        // The sounds are set before Wire runs, since Wire copies them from the browser to each
        // mark.
        browser.BienProfe = Sounds.Cling;
        browser.MalProfe = Sounds.Wrong;
        // ToArray is needed: the sequence is lazy, and it is walked once for the wiring and again
        // for the cast below. Without it the second walk would build four more sheets, none of
        // them wired.
        var sheets = Enumerable.Range(1, 4).Select(n => Sheet(scene, o, kind, n)).ToArray();
        foreach (var sheet in sheets) Wire(sheet, browser);
        // Only the array of the given kind is filled. The cast holds because Sheet picks the
        // component type from the same kind.
        switch (kind)
        {
            case Kind.Maths: browser.homeworks = sheets.Cast<Homework>().ToArray(); break;
            case Kind.English: browser.homeworksEnglish = sheets.Cast<HomeworkEnglish>().ToArray(); break;
            default: browser.homeworksGen = sheets.Cast<HomeWorkGen>().ToArray(); break;
        }
        return browser;
    }

    /// <summary>
    /// Links what the sheet's parts otherwise find in their start steps, which for a sheet hidden at
    /// the scene's start run only when it is first shown: the browser, each mark's partners and
    /// sounds, and each comment line's note.
    /// </summary>
    private static void Wire(HomeworkSheet sheet, HwParent browser)
    {
        sheet.hwParent = browser;
        var o = sheet.GameObject;
        // The note is always built by StickyNote before this runs, so the lookup is not checked
        // for null. Renaming the child in one place only would break it here.
        var note = o.FindChild(HomeworkNames.StickyNote)!;
        var comments = note.GetComponent<HwComments>();
        // Hidden marks must be included, as a sheet may be inactive while it is wired.
        foreach (var mark in o.GetComponentsInChildren<HomeworkMark>(includeInactive: true))
        {
            mark.bigTick = o.FindChild(HomeworkNames.BigTick);
            mark.bigCross = o.FindChild(HomeworkNames.BigCross);
            mark.stickyNoteDelHW = comments;
            mark.audioSource = browser.GetComponent<AudioSource>();
            mark.cling = browser.BienProfe;
            mark.wrong = browser.MalProfe;
            // Only the general marks are linked here, each to its sheet and to its opposite under
            // the other group. Maths and English marks already got both links in Marks, so they
            // match no case.
            switch (mark)
            {
                case BienGen tick: (tick.homeworkDeEsteBien, tick.crossPegado) = ((HomeWorkGen)sheet, GeneralMarkTree.PartnerOf<CrossGen>(tick.GameObject, HomeworkNames.Crosses)); break;
                case CrossGen cross: (cross.homeworkDeEsteBien, cross.bienPegado) = ((HomeWorkGen)sheet, GeneralMarkTree.PartnerOf<BienGen>(cross.GameObject, HomeworkNames.Ticks)); break;
            }
        }
        foreach (var line in note.GetComponentsInChildren<CommentLine>(includeInactive: true))
        {
            // The lines sit in a note that is already hidden, so they too are reached only with
            // inactive objects included. Each gets the sheet, the note's comments, its animator
            // and the holder of its floats.
            line.Link(sheet, comments, note.GetComponent<Animator>(), note.FindChild(HomeworkNames.NoteFloats));
            line.textoComentario = line.GetComponent<UiText>();
        }
    }

    private static HomeworkSheet Sheet(Scene scene, GameObject browser, Kind kind, int number)
    {
        var size = HomeworkLayout.SheetSize;
        // All four sheets lie at the same place, the browser's origin, stacked on each other; they
        // are told apart by name, Homework1 to Homework4.
        var o = Picture(scene, HomeworkNames.Sheet(number), browser, 0, 0, HomeworkArt.Sheet(size.X, size.Y), 1).GameObject;
        var canvas = o.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        // The sheet's picture is at order 1 and its texts at 2; marks (5), note (6), note texts
        // (7), verdicts (8) and floats (12) follow upwards.
        canvas.SortingOrder = 2;

        var title = kind switch { Kind.Maths => "Maths homework", Kind.English => "English homework", _ => HomeworkContent.GeneralSubject + " homework" };
        var instruction = kind switch
        {
            Kind.Maths => "Work out each sum.",
            Kind.English => "Write each word with the right spelling.",
            _ => "Answer each question.",
        };
        Text(scene, "Title", o, HomeworkLayout.Title.X, HomeworkLayout.Title.Y, 5.6f, 0.6f, title, 0.44f, Ink).Bold = true;
        Text(scene, "Page", o, HomeworkLayout.Page.X, HomeworkLayout.Page.Y, 1.2f, 0.4f, $"{number} of 4", 0.24f, Ink.WithAlpha(0.6f));
        Text(scene, "NameLabel", o, HomeworkLayout.NameLabel.X, HomeworkLayout.NameLabel.Y, 1.2f, 0.5f, "Name:", 0.3f, Ink.WithAlpha(0.75f), TextAlignment.MiddleRight);
        Picture(scene, "NameLine", o, HomeworkLayout.Name.X, HomeworkLayout.Name.Y - 0.25f, HomeworkArt.NameLine(2.6f), 2);
        var name = Text(scene, "StudentName", o, HomeworkLayout.Name.X, HomeworkLayout.Name.Y, 2.6f, 0.55f, "", 0.42f, HomeworkArt.PenBlue);
        name.Bold = true;
        Text(scene, "Instruction", o, HomeworkLayout.Instruction.X, HomeworkLayout.Instruction.Y, 6.2f, 0.45f, instruction, 0.28f, Ink.WithAlpha(0.8f));

        var questions = new UiText[4];
        // The entries stay null for English, where the written word is itself the answer being
        // judged.
        var answers = new UiText?[4];
        for (var k = 1; k <= 4; k++)
        {
            // Answers count from 1 and arrays from 0: answer 1 takes RowsY[0], which is 1.75, and
            // answer 4 takes RowsY[3], which is -1.7. Marks uses the same rows, so each mark
            // stands level with its answer.
            var y = HomeworkLayout.RowsY[k - 1];
            Text(scene, $"Number{k}", o, HomeworkLayout.RowNumberX, y, 0.5f, 0.5f, $"{k}.", 0.32f, Ink.WithAlpha(0.7f)).Bold = true;
            (questions[k - 1], answers[k - 1]) = Row(scene, o, kind, k, y);
        }

        // The component is added only now because it needs the answer texts, and before Marks
        // because the marks refer to it.
        HomeworkSheet sheet = kind switch
        {
            Kind.Maths => Maths(o, answers),
            Kind.English => English(o),
            _ => General(o, answers),
        };
        sheet.pregunta1 = questions[0];
        sheet.pregunta2 = questions[1];
        sheet.pregunta3 = questions[2];
        sheet.pregunta4 = questions[3];
        sheet.nombre = name;
        // From 1 to 4: by default HomeworkSheet takes the chosen student at this number minus one,
        // and logs an error for a number outside the list.
        sheet.indiceEnLaescena = number;

        Marks(scene, o, kind, sheet);
        Verdict(scene, o, HomeworkNames.BigTick, SignArt.Tick());
        Verdict(scene, o, HomeworkNames.BigCross, SignArt.CrossMark());
        // The array must keep the order grade up, grade down, friendship up, friendship down,
        // since cambiarFlotadores picks by index: a grade change of +0.1 shows 0 and hides 1.
        sheet.flotadores = Floats(scene, o);
        StickyNote(scene, o, kind);
        return sheet;
    }

    private static (UiText Question, UiText? Answer) Row(Scene scene, GameObject sheet, Kind kind, int k, float y)
    {
        // Texts are placed by their centre, so the left edge is moved by half the width: -2.65 +
        // 4.6 / 2 = -0.35.
        var textX = HomeworkLayout.TextLeft + HomeworkLayout.TextWidth / 2;
        switch (kind)
        {
            case Kind.Maths:
                // The sum's box has its centre at 0 - 2.8 / 2 = -1.4 and so ends at 0. The
                // answer's box starts at 0.85 - 1.5 / 2 = 0.1, which leaves a gap of 0.1 after the
                // "=".
                var sum = Text(scene, $"Question{k}", sheet, HomeworkLayout.SumRight - HomeworkLayout.SumWidth / 2, y, HomeworkLayout.SumWidth, 0.6f, "", 0.48f, Ink, TextAlignment.MiddleRight);
                var result = Text(scene, $"Answer{k}", sheet, HomeworkLayout.MathsAnswerX, y, HomeworkLayout.MathsAnswerWidth, 0.6f, "", 0.5f, HomeworkArt.PenBlue, TextAlignment.MiddleLeft);
                result.Bold = true;
                return (sum, result);
            case Kind.English:
                var word = Text(scene, $"Question{k}", sheet, textX, y, HomeworkLayout.TextWidth, 0.6f, "", 0.5f, HomeworkArt.PenBlue, TextAlignment.MiddleLeft);
                word.Bold = true;
                return (word, null);
            default:
                var question = Text(scene, $"Question{k}", sheet, textX, y + 0.22f, HomeworkLayout.TextWidth, 0.4f, "", 0.29f, Ink, TextAlignment.MiddleLeft);
                // Moving the centre by 0.3 and taking 0.6 off the width indents the answer by 0.6
                // while its right edge stays level with the question's, at 1.95.
                var answer = Text(scene, $"Answer{k}", sheet, textX + 0.3f, y - 0.22f, HomeworkLayout.TextWidth - 0.6f, 0.45f, "", 0.36f, HomeworkArt.PenBlue, TextAlignment.MiddleLeft);
                answer.Bold = true;
                return (question, answer);
        }
    }

    private static Homework Maths(GameObject o, UiText?[] answers)
    {
        var sheet = o.AddComponent<Homework>();
        (sheet.respuesta1, sheet.respuesta2, sheet.respuesta3, sheet.respuesta4) = (answers[0], answers[1], answers[2], answers[3]);
        return sheet;
    }

    private static HomeworkEnglish English(GameObject o)
    {
        var sheet = o.AddComponent<HomeworkEnglish>();
        // ToList gives each sheet a list of its own, so reordering or removing entries on one
        // sheet leaves the shared list and the other sheets as they were.
        sheet.Palabras = WordPairs.English.ToList();
        return sheet;
    }

    private static HomeWorkGen General(GameObject o, UiText?[] answers)
    {
        var sheet = o.AddComponent<HomeWorkGen>();
        (sheet.respuesta1, sheet.respuesta2, sheet.respuesta3, sheet.respuesta4) = (answers[0], answers[1], answers[2], answers[3]);
        sheet.HWSubject = HomeworkContent.GeneralSubject;
        // Both lists come from the same source in the same order, so the question and the answer
        // at one index belong together. Sorting or filtering just one of them would break the
        // pairs.
        sheet.preguntas = HomeworkContent.Science.Select(q => q.Question).ToList();
        sheet.respuestas = HomeworkContent.Science.Select(q => q.Answer).ToList();
        return sheet;
    }

    /// <summary>A tick and a cross for each answer, linked to each other and to the sheet (the general marks find them through the tree).</summary>
    private static void Marks(Scene scene, GameObject sheetObject, Kind kind, HomeworkSheet sheet)
    {
        var holder = Object(scene, HomeworkNames.Marks, sheetObject);
        var ticks = Object(scene, HomeworkNames.Ticks, holder);
        var crosses = Object(scene, HomeworkNames.Crosses, holder);
        // HomeworkMark works out its answer number from its place among its siblings, plus one.
        // The marks must therefore be made in answer order, and nothing else may be put in front
        // of them in either group.
        for (var k = 1; k <= 4; k++)
        {
            var y = HomeworkLayout.RowsY[k - 1];
            var tick = Mark(scene, ticks, $"Tick{k}", HomeworkLayout.TickX, y, SignArt.Tick(), true);
            var cross = Mark(scene, crosses, $"Cross{k}", HomeworkLayout.CrossX, y, SignArt.CrossMark(), false);
            switch (kind)
            {
                case Kind.Maths:
                    // Both components are made before either is linked, because each holds a
                    // reference to the other: a tap on one hides its partner.
                    var bien = tick.AddComponent<Bien>();
                    var mal = cross.AddComponent<Cross>();
                    (bien.crossPegado, bien.homeworkDeEsteBien) = (mal, (Homework)sheet);
                    (mal.bienPegado, mal.homeworkDeEsteBien) = (bien, (Homework)sheet);
                    break;
                case Kind.English:
                    var bienE = tick.AddComponent<BienEnglish>();
                    var malE = cross.AddComponent<CrossEnglish>();
                    (bienE.crossPegado, bienE.homeworkDeEsteBien) = (malE, (HomeworkEnglish)sheet);
                    (malE.bienPegado, malE.homeworkDeEsteBien) = (bienE, (HomeworkEnglish)sheet);
                    break;
                default:
                    // No links are set at this point; Wire adds them once the whole tree of marks
                    // stands.
                    tick.AddComponent<BienGen>();
                    cross.AddComponent<CrossGen>();
                    break;
            }
        }
    }

    private static GameObject Mark(Scene scene, GameObject group, string name, float x, float y, Sprite picture, bool tick)
    {
        var size = HomeworkLayout.MarkSize;
        var mark = Picture(scene, name, group, x, y, picture, 5);
        // The mark starts faint; the tap that places it raises the alpha to 1.
        mark.Color = mark.Color.WithAlpha(HomeworkMark.UnmarkedAlpha);
        mark.GameObject.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1);
        // The object is scaled by 1.05, so the tap area is divided by it first: 0.8 / 1.05 is
        // about 0.76, and scaled it is 0.8 again. Tick and cross stand 0.95 apart, so their areas
        // do not overlap.
        Tappable(mark.GameObject, new Vector2(size / 1.05f, size / 1.05f));
        // As a child of the mark, the spot vanishes with it when the partner is tapped; order 4
        // keeps it behind the mark's picture.
        Picture(scene, "Spot", mark.GameObject, 0, 0, HomeworkArt.MarkSpot(tick), 4);
        return mark.GameObject;
    }

    private static void Verdict(Scene scene, GameObject sheet, string name, Sprite picture)
    {
        var o = Picture(scene, name, sheet, HomeworkLayout.Verdict.X, HomeworkLayout.Verdict.Y, picture, 8).GameObject;
        o.AddComponent<Animator>().Controller = HomeworkAnimations.Stamp(2.0f);
        o.Transform.LocalScale = new Vector3(2.0f, 2.0f, 1);
        // Both verdicts share one place and start hidden. The fourth mark shows just one of them,
        // so they do not cover each other.
        o.SetActive(false);
    }

    /// <summary>
    /// Up and down share a place, as a change shows one of the two and hides the other.
    /// </summary>
    private static (string, float, float)[] FloatPlaces(Vector2 grade, Vector2 friend) =>
        new[]
        {
            (HomeworkNames.Floats[0], grade.X, grade.Y), (HomeworkNames.Floats[1], grade.X, grade.Y),
            (HomeworkNames.Floats[2], friend.X, friend.Y), (HomeworkNames.Floats[3], friend.X, friend.Y),
        };

    /// <summary>
    /// The order must match HomeworkNames.Floats, because FloatSet joins name, place and picture by
    /// index.
    /// </summary>
    private static readonly Sprite[] FloatPictures = { SignArt.Book(true), SignArt.Book(false), SignArt.Face(true), SignArt.Face(false) };

    /// <summary>The four floats of a sheet or a note under one holder, hidden until a change shows them.</summary>
    private static GameObject?[] FloatSet(Scene scene, GameObject holder, (string Name, float X, float Y)[] places, int order)
    {
        var floats = new GameObject?[4];
        for (var i = 0; i < 4; i++)
        {
            var f = Picture(scene, places[i].Name, holder, places[i].X, places[i].Y, FloatPictures[i], order, "Foreground").GameObject;
            f.SetActive(false);
            floats[i] = f;
        }
        return floats;
    }

    private static GameObject?[] Floats(Scene scene, GameObject sheet)
    {
        var holder = Object(scene, HomeworkNames.SheetFloats, sheet);
        var places = FloatPlaces(HomeworkLayout.GradeFloat, HomeworkLayout.FriendFloat);
        // The animation gets the same places, with the same names, as the floats built below, so
        // the two cannot drift apart.
        holder.AddComponent<Animator>().Controller = HomeworkAnimations.Floats("", places);
        return FloatSet(scene, holder, places, 12);
    }

    private static void StickyNote(Scene scene, GameObject sheet, Kind kind)
    {
        var size = HomeworkLayout.NoteSize;
        var note = Picture(scene, HomeworkNames.StickyNote, sheet, HomeworkLayout.Note.X, HomeworkLayout.Note.Y, HomeworkArt.StickyNote(size.X, size.Y), 6).GameObject;
        var canvas = note.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.SortingOrder = 7;

        // The first child holds the four comment lines.
        var lines = Object(scene, HomeworkNames.NoteLines, note);
        for (var k = 0; k < 4; k++)
        {
            var line = Text(scene, $"Comment{k + 1}", lines, 0, HomeworkLayout.NoteLinesY[k], HomeworkLayout.NoteLineWidth, 0.42f, "", 0.27f, HomeworkArt.RedPen);
            line.Bold = true;
            Tappable(line.GameObject, new Vector2(HomeworkLayout.NoteLineWidth, 0.42f));
            // The line's component depends on the sheet's kind and has no links yet; Wire sets
            // them after the sheet is finished.
            switch (kind)
            {
                case Kind.Maths: line.GameObject.AddComponent<Comentario>(); break;
                case Kind.English: line.GameObject.AddComponent<ComentarioEnglish>(); break;
                default: line.GameObject.AddComponent<ComentarioGen>(); break;
            }
        }
        var floatHolder = Object(scene, HomeworkNames.NoteFloats, note);
        var places = FloatPlaces(HomeworkLayout.NoteGradeFloat, HomeworkLayout.NoteFriendFloat);
        // The returned array is not kept: the comment lines receive the holder from Wire and not
        // the single floats.
        FloatSet(scene, floatHolder, places, 12);
        Text(scene, HomeworkNames.NotePrompt, note, 0, HomeworkLayout.NoteTitleY, HomeworkLayout.NoteLineWidth, 0.4f, "Pick a comment for this homework:", 0.25f, Palette.Ink.WithAlpha(0.75f));

        var comments = note.AddComponent<HwComments>();
        // The note gets its own copies of both comment lists, so changes to them stay within this
        // sheet.
        comments.positiveComments = HomeworkContent.PositiveComments.ToList();
        comments.negativeComments = HomeworkContent.NegativeComments.ToList();
        note.AddComponent<Animator>().Controller = HomeworkAnimations.Note(places);
        // The note is hidden once it is complete, and the mark that completes the sheet shows it
        // again.
        note.SetActive(false);
    }
}
