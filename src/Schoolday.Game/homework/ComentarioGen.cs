using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>A comment line on the sticky note of a general sheet.</summary>
public sealed class ComentarioGen : CommentLine
{
    public HomeWorkGen? hwDeLaNota;

    public override HomeworkSheet? Sheet => hwDeLaNota;

    protected override void FindSheet(GameObject? sheetObject) => hwDeLaNota = sheetObject?.GetComponent<HomeWorkGen>();
}
