/*
 * Hangs the register from the scene's pause menu, which must already be in the scene when AddTo
 * runs. Each of the six cards gets a picture, a portrait and four fields, and the class grade bar
 * goes below them. No student values are written here: each field carries a StudentFichas, which
 * refills the text every frame from its object's name and its slot.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The class register in a lesson's pause menu: a card for each of the six students (name, type,
/// grade, attitude, as the career record holds them) around the menu, and the class grade below it.
/// </summary>
public static class LessonPauseCards
{
    public static readonly Vector2 CardSize = new(4.6f, 2.5f);

    public static void AddTo(Scene scene)
    {
        var menu = scene.AllObjects().FirstOrDefault(o => o.Name == DayframeNames.PauseMenu);
        // Without a menu the lesson is still built, but with neither the cards nor the class grade
        // bar.
        if (menu is null)
        {
            scene.Engine.Log.Error($"No pause menu in {scene.Name} for the student cards");
            return;
        }
        var cards = Object(scene, "StudentCards", menu);
        cards.AddComponent<StudentFichasParent>();
        for (var slot = 1; slot <= 6; slot++)
        {
            // Slots 1 to 3 go down the left side and 4 to 6 down the right, at heights 2.9, 0 and
            // -2.9. Slot 5 gives (5 - 1) % 3 = 1, so it sits at 6.25, 0.
            var x = slot <= 3 ? -6.25f : 6.25f;
            var y = 2.9f - ((slot - 1) % 3) * 2.9f;
            Card(scene, cards, slot, x, y);
        }

        Text(scene, "ClassGradeLabel", menu, 0, -3.7f, 4f, 0.4f, "Class grade", 0.3f, Palette.Paper);
        var barObject = Object(scene, "ClassGradeSlider", menu, 0, -4.1f);
        var bar = barObject.AddComponent<UiSlider>();
        bar.Size = new Vector2(4f, 0.3f);
        // The bar only shows the grade; the player can't drag it.
        bar.Interactable = false;
        bar.FillColor = Palette.Good;
        barObject.AddComponent<slider>().nota = bar;
    }

    private static void Card(Scene scene, GameObject cards, int slot, float x, float y)
    {
        var card = Object(scene, $"Card{slot}", cards, x, y);
        var face = card.AddComponent<UiImage>();
        face.Size = CardSize;
        // Slots count from 1 and the jumper colours from 0.
        face.Sprite = LessonArt.RegisterCard(CardSize.X, CardSize.Y, Palette.Jumpers[slot - 1]);
        var portrait = Image(scene, "Portrait", card, -1.62f, -0.4f, 1.05f, 1.35f, Color.White);
        portrait.Sprite = PeopleArt.Student(slot);
        Field(scene, card, slot, ClassroomNames.CardName, 0, 0.88f, 4.2f, 0.42f, TextAlignment.MiddleCenter).Bold = true;
        Row(scene, card, slot, ClassroomNames.CardType, 0.2f);
        Row(scene, card, slot, ClassroomNames.CardGrade, -0.32f);
        Row(scene, card, slot, ClassroomNames.CardAttitude, -0.84f);
    }

    private static void Row(Scene scene, GameObject card, int slot, string field, float y)
    {
        Text(scene, field + "Label", card, -0.35f, y, 1.3f, 0.45f, field, 0.26f, Palette.Ink.WithAlpha(0.7f), TextAlignment.MiddleRight);
        Field(scene, card, slot, field, 1.3f, y, 1.7f, 0.3f, TextAlignment.MiddleLeft).Bold = true;
    }

    private static UiText Field(Scene scene, GameObject card, int slot, string field, float x, float y, float width, float size, TextAlignment align)
    {
        // The object's name must be one of the card names in ClassroomNames, as StudentFichas
        // picks the value by it; under another name the text stays empty.
        var text = Text(scene, field, card, x, y, width, 0.5f, "", size, Palette.Ink, align);
        var fichas = text.GameObject.AddComponent<StudentFichas>();
        fichas.text = text;
        fichas.studentIndex = slot;
        return text;
    }
}
