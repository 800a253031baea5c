using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The sticky note of a homework sheet, shown once the sheet is marked: two positive and two
/// negative comments, drawn from the authored lists and written in random order on its four
/// lines. The authored lists keep their order, since an entry's place decides what it does.
/// </summary>
public sealed class HwComments : Component
{
    public UiText?[] comments = new UiText?[4];
    public List<string> positiveComments = new();
    public List<string> negativeComments = new();

    protected override void Start()
    {
        if (GameObject.ChildCount == 0) return;
        var lines = GameObject.GetChild(0);
        for (var k = 0; k < 4 && k < lines.ChildCount; k++) comments[k] = lines.GetChild(k).GetComponent<UiText>();
        var positive = elije2comments(positiveComments);
        var negative = elije2comments(negativeComments);
        WriteComments(FuncionesStatics.Shuffle(new List<string> { positive[0], positive[1], negative[0], negative[1] }, Random).ToArray());
    }

    /// <summary>Two different entries of a list, drawn from a shuffled copy (the list keeps its order).</summary>
    public string[] elije2comments(List<string> comments)
    {
        var copy = FuncionesStatics.Shuffle(comments.ToList(), Random);
        return new[] { copy.Count > 0 ? copy[0] : "", copy.Count > 1 ? copy[1] : "" };
    }

    public void WriteComments(string[] comentarios)
    {
        for (var k = 0; k < 4 && k < comentarios.Length; k++)
            if (comments[k] is { } line) line.Text = comentarios[k];
    }
}
