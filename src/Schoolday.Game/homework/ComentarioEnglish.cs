using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>A comment line on the sticky note of a English sheet.</summary>
public sealed class ComentarioEnglish : CommentLine
{
    public HomeworkEnglish? hwDeLaNota;

    public override HomeworkSheet? Sheet => hwDeLaNota;

    protected override void FindSheet(GameObject? sheetObject) => hwDeLaNota = sheetObject?.GetComponent<HomeworkEnglish>();
}
