/*
 * Builds a lesson's whiteboard with whatever the class answers on, and returns the component given
 * its texts. The three tapped kinds take one path: Whiteboard makes the board, Question its text,
 * LessonAnimations.Whiteboard the controller that reacts to answers, and AnswerBoards the cards,
 * whose texts go to the lesson's component by board name. TypedMaths shares the first two steps,
 * then adds an input field, its controls and a row of keys. One name from ClassroomNames serves as
 * dictionary key, object name and animation track path, so the three must stay equal.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The whiteboard of each kind of lesson with its answer boards: sums with four answers, sums with
/// a typed answer, word pairs with two answers, countries with four cities. The whiteboard
/// carries the animation that reacts to answers and the receiver of its events.
/// </summary>
public static class LessonBoards
{
    /// <summary>
    /// Places are relative to the whiteboard, so the top board at y 1.95 stands at 2.35 + 1.95 =
    /// 4.3 in the world. Each key also needs a colour in Bands.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Vector2> FourBoards = new Dictionary<string, Vector2>
    {
        [ClassroomNames.RightBoard] = LessonLayout.RightBoard,
        [ClassroomNames.LeftBoard] = LessonLayout.LeftBoard,
        [ClassroomNames.TopBoard] = LessonLayout.TopBoard,
        [ClassroomNames.BottomBoard] = LessonLayout.BottomBoard,
    };

    public static readonly IReadOnlyDictionary<string, Vector2> TwoBoards = new Dictionary<string, Vector2>
    {
        [ClassroomNames.TopBoard] = LessonLayout.TopBoard,
        [ClassroomNames.BottomBoard] = LessonLayout.BottomBoard,
    };

    /// <summary>
    /// AnswerBoard looks the card's colour up by board name and throws for a name that has no entry
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Color> Bands = new()
    {
        [ClassroomNames.RightBoard] = Palette.Jumpers[1],
        [ClassroomNames.LeftBoard] = Palette.Jumpers[3],
        [ClassroomNames.TopBoard] = Palette.Jumpers[0],
        [ClassroomNames.BottomBoard] = Palette.Jumpers[4],
    };

    public static whiteboard Maths(Scene scene)
    {
        var board = Whiteboard(scene);
        var question = Question(scene, board, 0, 0.1f, 1.1f);
        // The controller and the cards below must get the same places and size function, because
        // the tick and cross go to place plus half the size: for the right board (4.55, 0) +
        // (2.45, 1.0) / 2 = (5.775, 0.5). With differing sizes the marks would miss the card's
        // corner. A right answer's clip calls the first named method at 0 s and the second at 2.1
        // s.
        board.AddComponent<Animator>().Controller =
            LessonAnimations.Whiteboard(nameof(WhiteboardEvents.principioAnimacionCorrecta), nameof(WhiteboardEvents.finalAnimacionCorrecta), FourBoards, NumberBoardSize);
        var texts = AnswerBoards<BoardsAns>(scene, board, question, FourBoards, NumberBoardSize, 0.6f);
        var maths = board.AddComponent<whiteboard>();
        maths.textoEnPizarra = question;
        maths.ansRight = texts[ClassroomNames.RightBoard];
        maths.ansLeft = texts[ClassroomNames.LeftBoard];
        maths.ansTop = texts[ClassroomNames.TopBoard];
        maths.ansBottom = texts[ClassroomNames.BottomBoard];
        return maths;
    }

    /// <summary>Word pairs (English, or the foreign language): the right word of a pair on the top or the bottom board.</summary>
    public static WhiteboardEnglish Words(Scene scene, string prompt, IEnumerable<string> pairs)
    {
        var board = Whiteboard(scene);
        var question = Question(scene, board, 0, 0.1f, 0.5f);
        question.Text = prompt;
        board.AddComponent<Animator>().Controller = LessonAnimations.Whiteboard(nameof(WhiteboardEvents.DisableSumas), nameof(WhiteboardEvents.EnableSumas), TwoBoards, _ => LessonLayout.WordBoardSize);
        var texts = AnswerBoards<BoardAnsEnglish>(scene, board, question, TwoBoards, _ => LessonLayout.WordBoardSize, 0.46f);
        var words = board.AddComponent<WhiteboardEnglish>();
        words.textoEnPizarra = question;
        words.ansTop = texts[ClassroomNames.TopBoard];
        words.ansBottom = texts[ClassroomNames.BottomBoard];
        words.Palabras = pairs.ToList();
        return words;
    }

    /// <summary>A country on the board and four cities to choose from.</summary>
    public static WhiteboardGeography Geography(Scene scene, IEnumerable<string> countries, IEnumerable<string> cities)
    {
        var board = Whiteboard(scene);
        // A text apart from the question: the right answer's clip switches only the question's
        // object off and on, so this line stays up.
        Text(scene, "Prompt", board, 0, 0.8f, 6f, 0.5f, "Which city is the capital of", 0.36f, Palette.Ink);
        var question = Question(scene, board, 0, -0.15f, 0.85f);
        board.AddComponent<Animator>().Controller = LessonAnimations.Whiteboard(nameof(WhiteboardEvents.DisableSumas), nameof(WhiteboardEvents.EnableSumas), FourBoards, NumberBoardSize);
        var texts = AnswerBoards<BoardAnsGeo>(scene, board, question, FourBoards, NumberBoardSize, 0.32f);
        var geography = board.AddComponent<WhiteboardGeography>();
        geography.textoEnPizarra = question;
        geography.ansTop = texts[ClassroomNames.TopBoard];
        geography.ansBottom = texts[ClassroomNames.BottomBoard];
        geography.ansLeft = texts[ClassroomNames.LeftBoard];
        geography.ansRight = texts[ClassroomNames.RightBoard];
        geography.Countries = countries.ToList();
        geography.Cities = cities.ToList();
        return geography;
    }

    /// <summary>Sums answered by typing: the sum, the answer field beside it, and the keyboard controls.</summary>
    public static pizarra TypedMaths(Scene scene)
    {
        // Without animation the board has no WhiteboardEvents and gets no Animator, so the tick
        // and cross are handed to TypedAnswerControls below instead.
        var board = Whiteboard(scene, animated: false);
        var question = Question(scene, board, -1.05f, 0.15f, 1.0f);
        // The sum is 3.6 wide around x -1.05 and ends at 0.75, just where the answer field, 2.0
        // wide around 1.75, begins. Right alignment keeps short and long sums alike beside the
        // field.
        question.Size = new Vector2(3.6f, 1.3f);
        question.Alignment = TextAlignment.MiddleRight;
        var fieldObject = Object(scene, "AnswerField", board, 1.75f, 0.15f);
        var field = fieldObject.AddComponent<UiInputField>();
        field.Size = new Vector2(2.0f, 1.15f);
        field.DigitsOnly = true;
        field.CharacterLimit = 4;
        field.Color = Palette.Sky.WithAlpha(0.35f);
        // The field's own text is clear, so that it does not show double under the Typed text laid
        // over it at the same size.
        field.TextColor = Color.Clear;
        field.FontSize = 1.0f;
        var typed = Text(scene, "Typed", fieldObject, 0, 0, 2.0f, 1.15f, "", 1.0f, Palette.Button);
        typed.Bold = true;
        Text(scene, "Hint", board, 0, -1.05f, 6f, 0.45f, "Tap the answer on the keys below, then Enter", 0.3f, Palette.Ink.WithAlpha(0.7f));

        var typedBoard = board.AddComponent<pizarra>();
        typedBoard.textoEnPizarra = question;
        typedBoard.intentoText = typed;
        typedBoard.intento = field;
        typedBoard.musicaTranki = Sounds.CalmMusic;
        typedBoard.ruido = Sounds.ClassroomNoise;
        var controls = board.AddComponent<TypedAnswerControls>();
        controls.tick = board.FindChild(ClassroomNames.Tick);
        controls.cross = board.FindChild(ClassroomNames.Cross);
        // No clip places the marks here, so they get a fixed spot inside the board's top right
        // corner at (3.2, 1.45). A mark that was not found is passed over.
        foreach (var mark in new[] { controls.tick, controls.cross })
            if (mark is not null) mark.Transform.LocalPosition = new Vector3(3.0f, 0.75f, 0);
        AddNumberPad(scene, controls);
        return typedBoard;
    }

    /// <summary>A row of keys below the whiteboard, finger-sized, clear of the reply list and the teacher's bubbles.</summary>
    private static NumberPad AddNumberPad(Scene scene, TypedAnswerControls controls)
    {
        var canvas = Canvas(scene, "NumberPadCanvas", CanvasMode.ScreenOverlay, 10);
        var pad = canvas.GameObject.AddComponent<NumberPad>();
        pad.controls = controls;
        var x = NumberPadLeft;
        foreach (var key in PadKeys)
        {
            // Here x is the key's left edge, and half the width is added to get its centre. The
            // row starts at -5.755, so key 1 is centred at -5.38 and key 2 begins at -5.755 + 0.75
            // + 0.08 = -4.925.
            var width = PadKeyWidth(key);
            var color = key == NumberPad.Enter ? Palette.Good : Palette.Button;
            // The loop variable is new in each pass, so each button's handler keeps its own key
            // rather than sharing the last one.
            var button = Button(scene, "PadKey " + key, canvas.GameObject, x + width / 2, LessonLayout.NumberPadY, width, LessonLayout.NumberPadKeyHeight, key, () => pad.Press(key), color);
            button.FontSize = 0.36f;
            x += width + PadGap;
        }
        return pad;
    }

    private static readonly string[] PadKeys = { "1", "2", "3", "4", "5", "6", "7", "8", "9", "0", NumberPad.Minus, NumberPad.Delete, NumberPad.Enter };
    private const float PadGap = 0.08f;

    /// <summary>
    /// Eleven keys of 0.75, Delete at 0.95 and Enter at 1.35 make 10.55; twelve gaps of 0.08 bring
    /// the row to 11.51, and NumberPadLeft is minus half of that.
    /// </summary>
    private static float PadKeyWidth(string key) => key switch { NumberPad.Delete => 0.95f, NumberPad.Enter => 1.35f, _ => 0.75f };

    /// <summary>Where the number pad's row of keys begins, centred on the screen.</summary>
    public static float NumberPadLeft => -(PadKeys.Sum(PadKeyWidth) + PadGap * (PadKeys.Length - 1)) / 2;

    /// <summary>The boards beside the whiteboard are a little narrower than those above and below it.</summary>
    private static Vector2 NumberBoardSize(string name) =>
        name is ClassroomNames.RightBoard or ClassroomNames.LeftBoard ? LessonLayout.SideBoardSize : LessonLayout.MathsBoardSize;

    /// <summary>The whiteboard with its tick and cross; an animated one also gets the receiver of its animation's events and their sounds.</summary>
    private static GameObject Whiteboard(Scene scene, bool animated = true)
    {
        var size = LessonLayout.WhiteboardSize;
        var board = Picture(scene, ClassroomNames.Whiteboard, null, LessonLayout.Whiteboard.X, LessonLayout.Whiteboard.Y, LessonArt.Whiteboard(size.X, size.Y), 0).GameObject;
        var canvas = board.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.SortingOrder = 1;
        board.AddComponent<AudioSource>();
        if (animated)
        {
            // The reaction clips name this component's methods as their events, so it belongs on
            // each board that gets such a controller.
            var events = board.AddComponent<WhiteboardEvents>();
            events.rightClip = Sounds.Cling;
            events.wrongClip = Sounds.Wrong;
        }
        // Both marks wait hidden at the board's centre until a clip shows them at the tapped
        // card's corner. Order 15 keeps them above the cards at 1.
        Picture(scene, ClassroomNames.Tick, board, 0, 0, SignArt.Tick(), 15, "Foreground").GameObject.SetActive(false);
        Picture(scene, ClassroomNames.Cross, board, 0, 0, SignArt.Cross(), 15, "Foreground").GameObject.SetActive(false);
        return board;
    }

    /// <summary>
    /// The object must bear this name, as the right answer's clip finds it by that path. The width
    /// is 6.4 - 0.5 = 5.9, which TypedMaths narrows afterwards.
    /// </summary>
    private static UiText Question(Scene scene, GameObject board, float x, float y, float fontSize)
    {
        var question = Text(scene, ClassroomNames.Question, board, x, y, LessonLayout.WhiteboardSize.X - 0.5f, 1.4f, "", fontSize, Palette.Ink);
        question.Bold = true;
        return question;
    }

    /// <summary>The answer boards of a whiteboard, each hiding the question while its reaction plays; their texts by board name.</summary>
    private static Dictionary<string, UiText> AnswerBoards<T>(Scene scene, GameObject board, UiText question,
        IReadOnlyDictionary<string, Vector2> places, Func<string, Vector2> size, float fontSize) where T : AnswerBoard, new()
    {
        var texts = new Dictionary<string, UiText>();
        foreach (var (name, at) in places)
        {
            var answer = AnswerBoard<T>(scene, board, name, at, size(name), fontSize);
            answer.sumasPizarra = question;
            answer.musicaTranki = Sounds.CalmMusic;
            answer.ruido = Sounds.ClassroomNoise;
            texts[name] = FirstText(answer);
        }
        return texts;
    }

    /// <summary>
    /// The card is named after its board so that the clips can scale or shake it. The Answer text
    /// must stay its first child, because FirstText reads child 0; anything else put under the card
    /// has to come later.
    /// </summary>
    private static T AnswerBoard<T>(Scene scene, GameObject board, string name, Vector2 at, Vector2 size, float fontSize) where T : AnswerBoard, new()
    {
        var card = Picture(scene, name, board, at.X, at.Y, LessonArt.AnswerCard(size.X, size.Y, Bands[name]), 1).GameObject;
        Tappable(card, size);
        Text(scene, "Answer", card, 0.08f, -0.02f, size.X - 0.35f, size.Y - 0.15f, "", fontSize, Palette.Ink).Bold = true;
        return card.AddComponent<T>();
    }

    private static UiText FirstText(Component answer) => answer.GameObject.GetChild(0).GetComponent<UiText>()!;
}
