using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// PE hide and seek in the gym: six hiding places, the seeker counting in the middle, the
/// scoreboard of the match, the card that tells how a try went and the shoe that stomps on it.
/// The first try of a match opens with the day panel; the next tries start straight away.
/// </summary>
public static class HideAndSeekScene
{
    /// <summary>How long each of the seeker's walks takes, there or back.</summary>
    public const float WalkingSpeed = 4f;

    public static void Build(Scene scene, PlannedScene plan)
    {
        var nextTry = HideAndSeekMatch.TakeTryUnderWay();
        var level = SceneFrame.Standard(scene, Palette.Wall);
        Backdrop(scene, "Gym", HideAndSeekArt.Gym());
        DefinePaths(scene.Engine.Tweens);

        var positions = Places(scene);
        var result = Result(scene);
        var shoe = Shoe(scene);
        var hunter = Seeker(scene, level, result);
        hunter.positions = positions;
        hunter.ShoeForGotcha = shoe.GameObject;
        hunter.ShoeAnim = shoe.GetComponent<Animator>();
        Hud(scene, positions, hunter);
        LessonHud.GradeAndWhy(scene, HideAndSeekLayout.ClassGrade, HideAndSeekLayout.WhyItChanged, whyFromTheRight: false);
        if (!nextTry) DayPanelObject.Build(scene, lesson: false);
    }

    /// <summary>The thirty walks of the teacher between places and the seeker's six walks to them.</summary>
    private static void DefinePaths(TweenService tweens)
    {
        for (var a = 0; a < 6; a++)
        {
            for (var b = 0; b < 6; b++)
                if (a != b) tweens.DefinePath(HideAndSeekNames.TeacherPath(a, b), HideAndSeekLayout.TeacherRoute(HideAndSeekLayout.Spots[a], b));
            tweens.DefinePath(HideAndSeekNames.HunterPath(a), HideAndSeekLayout.HunterRoute(a));
        }
    }

    private static Positions Places(Scene scene)
    {
        var group = Object(scene, HideAndSeekNames.Positions);
        for (var n = 0; n < 6; n++)
        {
            var spot = HideAndSeekLayout.Spots[n];
            var o = Object(scene, HideAndSeekNames.Position(n), group, spot.X, spot.Y);
            // An empty picture on the place itself, so a tap on the place reaches it before the figure standing there.
            o.AddComponent<SpriteRenderer>().SortingOrder = 5;
            var area = o.AddComponent<BoxCollider2D>();
            area.Size = HideAndSeekLayout.AreaSize;
            area.Offset = HideAndSeekLayout.AreaOffset;
            area.IsTrigger = true;
            o.AddComponent<Animator>().Controller = HideAndSeekAnimations.Place();

            var glow = Picture(scene, HideAndSeekNames.FreeSpot, o, HideAndSeekLayout.FreeSpotAt.X, HideAndSeekLayout.FreeSpotAt.Y, HideAndSeekArt.FreeSpot(), 1);
            glow.GameObject.SetActive(false);
            var cover = Picture(scene, HideAndSeekNames.Cover, o, HideAndSeekLayout.CoverAt.X, HideAndSeekLayout.CoverAt.Y, HideAndSeekArt.Cover(n), 5);
            cover.GameObject.Transform.LocalScale = new Vector3(HideAndSeekLayout.CoverScale, HideAndSeekLayout.CoverScale, 1);
            var arrow = TutorialArrows.TutorialArrow(scene, HideAndSeekNames.Arrow, o, HideAndSeekLayout.ArrowAt.X, HideAndSeekLayout.ArrowAt.Y, ArrowPointing.Down, 0.6f);
            arrow.SetActive(false);

            var place = o.AddComponent<Position>();
            place.person = HideAndSeekArt.Pupil(n);
            place.arrowTap = arrow;
        }
        var sound = group.AddComponent<AudioSource>();
        var positions = group.AddComponent<Positions>();
        positions.sonido = sound;
        return positions;
    }

    /// <summary>The card and the text of a try's outcome: drawn behind the gym until the try ends, then brought to the front.</summary>
    private static (UiText Outcome, UiText Note) Result(Scene scene)
    {
        var card = Picture(scene, "ResultCard", null, 0, 0.4f, HideAndSeekArt.ResultCard(7.4f, 3.4f), -50, "Background");
        card.GameObject.Tag = HideAndSeekNames.GotchaButtonTag;
        card.GameObject.AddComponent<Gotcha>();
        // Once in front, the card keeps the places from being tapped while the next try loads; until then it takes no taps.
        Tappable(card.GameObject, new Vector2(17.8f, 10f)).Enabled = false;

        var canvas = Canvas(scene, "ResultCanvas", CanvasMode.World, -49);
        canvas.SortingLayer = "Background";
        canvas.GameObject.Tag = HideAndSeekNames.GotchaButtonTag;
        var outcome = Text(scene, HideAndSeekNames.GotchaText, canvas.GameObject, 0, 1.0f, 7f, 1.5f, "", 1.3f, Palette.Bad);
        outcome.Bold = true;
        var note = Text(scene, "ResultNote", canvas.GameObject, 0, -0.45f, 6.8f, 1.2f, "", 0.42f, Palette.Ink);
        return (outcome, note);
    }

    private static Hunter Seeker(Scene scene, LevelManager level, (UiText Outcome, UiText Note) result)
    {
        var home = HideAndSeekLayout.HunterHome;
        var o = Object(scene, "Hunter", null, home.X, home.Y);
        // Her speech bubble is her first child, its text the first child of the bubble's first child.
        var bubble = Picture(scene, "Bocata", o, 1.15f, 1.55f, SignArt.SpeechBubble(1.9f, 1.2f), 10, "Foreground");
        var bubbleCanvas = Object(scene, "BocataCanvas", bubble.GameObject).AddComponent<Canvas>();
        bubbleCanvas.Mode = CanvasMode.World;
        bubbleCanvas.SortingLayer = "Foreground";
        bubbleCanvas.SortingOrder = 11;
        var speech = Text(scene, "Text", bubbleCanvas.GameObject, 0, 0.05f, 1.7f, 0.9f, "", Hunter.SpeechFontSize, Palette.Ink);
        speech.Bold = true;

        Picture(scene, HideAndSeekNames.Body, o, 0, 0, HideAndSeekArt.Seeker(), 6);
        o.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        var area = o.AddComponent<CircleCollider2D>();
        area.Radius = HideAndSeekLayout.HunterRadius;
        area.IsTrigger = true;
        // She is not tapped: a tap on her goes to the place she stands in front of.
        area.TakesTaps = false;
        o.AddComponent<Animator>().Controller = HideAndSeekAnimations.Hunter(WalkingSpeed);

        // The mark stands where the visit goes; its eyes bob within it.
        var mark = Object(scene, "SeekerMark");
        var eyes = Picture(scene, "Eyes", mark, 0, 0, HideAndSeekArt.SeekerMark(), 8);
        eyes.GameObject.AddComponent<Animator>().Controller = LessonAnimations.Bobbing(ArrowPointing.Down, 0, 0);
        mark.SetActive(false);

        var hunter = o.AddComponent<Hunter>();
        hunter.walkingSpeed = WalkingSpeed;
        hunter.levelManager = level;
        hunter.bocataHunter = bubble.GameObject;
        hunter.bocataHunterText = speech;
        hunter.GotchaText = result.Outcome;
        hunter.resultNote = result.Note;
        hunter.lookout = mark;
        return hunter;
    }

    /// <summary>The shoe overlay, in front of everything but the day panel and the pause menu.</summary>
    private static CanvasGotcha Shoe(Scene scene)
    {
        var canvas = Canvas(scene, "ShoeForGotcha", CanvasMode.ScreenOverlay, 30);
        var o = canvas.GameObject;
        var shoe = Image(scene, "Shoe", o, 0.5f, 0, 5f, 3f, Color.White);
        shoe.Sprite = HideAndSeekArt.Shoe();
        shoe.GameObject.SetActive(false);
        var sound = o.AddComponent<AudioSource>();
        sound.Clip = Sounds.Stomp;
        o.AddComponent<Animator>().Controller = HideAndSeekAnimations.Stomp();
        var stomp = o.AddComponent<CanvasGotcha>();
        stomp.sonido = sound;
        return stomp;
    }

    private static void Hud(Scene scene, Positions positions, Hunter hunter)
    {
        var canvas = Canvas(scene, "HideAndSeekHud", CanvasMode.ScreenOverlay, 10);
        var o = canvas.GameObject;
        Image(scene, "ScorePlate", o, 0, 4.35f, 5.6f, 1.05f, Palette.Panel.WithAlpha(0.92f), 0.3f);
        var score = Text(scene, HideAndSeekNames.TriesLeft, o, 0, 4.5f, 5.4f, 0.6f, "", 0.5f, Palette.Ink);
        score.Bold = true;
        var label = Text(scene, "TryLabel", o, 0, 4.05f, 5.4f, 0.4f, "", 0.28f, Palette.Ink.WithAlpha(0.75f));
        var plate = Image(scene, "HintPlate", o, 0, -4.55f, 11.5f, 0.7f, Palette.Panel.WithAlpha(0.9f), 0.3f);
        var hint = Text(scene, "Hint", plate.GameObject, 0, 0, 11.2f, 0.6f, "", 0.36f, Palette.Ink);
        var hud = o.AddComponent<HideAndSeekHud>();
        hud.triesLeft = score;
        hunter.triesLeft = score;
        hud.tryLabel = label;
        hud.hint = hint;
        hud.hintPlate = plate.GameObject;
        hud.positions = positions;
        hud.hunter = hunter;
    }
}
