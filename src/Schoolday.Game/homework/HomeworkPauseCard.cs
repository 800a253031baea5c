/*
 * Builds the register card under a scene's pause menu and hands its fields to a FichaHW, whose two
 * methods the buttons call. The menu is looked up by name, so it must already stand in the scene;
 * HomeworkScene calls SceneFrame.Standard before this for that reason. Without a menu it logs an
 * error, builds nothing and returns null.
 */
using System.Numerics;
using Schoolday.Platform;
using static Schoolday.Game.SceneParts;

namespace Schoolday.Game;

/// <summary>
/// The register card in a homework scene's pause menu: one student's name, type, grade and
/// attitude as the career record holds them, turned through four students with E and R or the
/// card's two buttons.
/// </summary>
public static class HomeworkPauseCard
{
    public static readonly Vector2 At = new(-6.3f, 0.3f);
    public static readonly Vector2 Size = new(4.4f, 3.4f);

    public static FichaHW? AddTo(Scene scene)
    {
        var menu = scene.AllObjects().FirstOrDefault(o => o.Name == "PauseMenu");
        if (menu is null)
        {
            scene.Engine.Log.Error($"No pause menu in {scene.Name} for the register card");
            return null;
        }
        var card = Object(scene, HomeworkNames.RegisterCard, menu, At.X, At.Y);
        var face = card.AddComponent<UiImage>();
        face.Size = Size;
        face.Sprite = LessonArt.RegisterCard(Size.X, Size.Y, Palette.Accent);
        Text(scene, "Heading", card, 0, Size.Y / 2 - 0.28f, Size.X - 0.3f, 0.4f, "Class register", 0.26f, Palette.Ink).Bold = true;

        var sections = new List<StudentFichas>();
        var name = HomeworkHud.Field(scene, card, 1, ClassroomNames.CardName, 0, 0.85f, Size.X - 0.4f, 0.4f, TextAlignment.MiddleCenter);
        sections.Add(name.GetComponent<StudentFichas>()!);
        var rows = new[] { ClassroomNames.CardType, ClassroomNames.CardGrade, ClassroomNames.CardAttitude };
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows go down in steps of 0.5 from 0.25, so type, grade and attitude stand at 0.25,
            // -0.25 and -0.75, between the name at 0.85 and the buttons at -1.3.
            var y = 0.25f - i * 0.5f;
            Text(scene, rows[i] + "Label", card, -0.9f, y, 1.6f, 0.4f, rows[i], 0.26f, Palette.Ink.WithAlpha(0.7f), TextAlignment.MiddleRight);
            sections.Add(HomeworkHud.Field(scene, card, 1, rows[i], 0.95f, y, 1.8f, 0.3f, TextAlignment.MiddleLeft).GetComponent<StudentFichas>()!);
        }
        var position = Text(scene, "Position", card, 0, -1.3f, 1.6f, 0.4f, "", 0.26f, Palette.Ink);
        var register = card.AddComponent<FichaHW>();
        // The order is name, type, grade, attitude, as the fields were added above; a new row
        // changes the positions that FichaHW receives.
        register.apartados = sections.ToArray();
        register.position = position;
        // The buttons come last because they take methods of the register component, which must
        // exist by then.
        Button(scene, "PreviousStudent", card, -1.45f, -1.3f, 1.0f, 0.5f, "< E", register.studentIzqda);
        Button(scene, "NextStudent", card, 1.45f, -1.3f, 1.0f, 0.5f, "R >", register.studentDerecha);
        return register;
    }
}
