using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>A comment line on the sticky note of a maths sheet.</summary>
public sealed class Comentario : CommentLine
{
    public Homework? hwDeLaNota;

    public override HomeworkSheet? Sheet => hwDeLaNota;

    protected override void FindSheet(GameObject? sheetObject) => hwDeLaNota = sheetObject?.GetComponent<Homework>();
}
