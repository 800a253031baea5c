using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One comment line of a sticky note. Tapping it applies the comment to the student (0.1 up or
/// down on the grade and on the friendship, by the comment and by whether the student is strong
/// or weak), shows the note's two floats, leaves only this comment on the note and plays the
/// note's animation. A sheet takes one comment: further taps on the note change nothing.
/// </summary>
public abstract class CommentLine : Component
{
    public const float Step = 0.1f;
    public const float StrongAbove = 0.5f;

    public HwComments? stickyNote;
    public UiText? textoComentario;
    public Animator? stickyAnimator;
    public GameObject?[] flotadoresNota = new GameObject?[4];
    public GameObject? flotadoresComments;

    /// <summary>The sheet the note belongs to (comment line, line holder, note, sheet).</summary>
    public abstract HomeworkSheet? Sheet { get; }

    protected abstract void FindSheet(GameObject? sheetObject);

    /// <summary>The links the start step finds, set beforehand by the scene's builder.</summary>
    public void Link(HomeworkSheet sheet, HwComments? note, Animator? animator, GameObject? floats)
    {
        FindSheet(sheet.GameObject);
        stickyNote = note;
        stickyAnimator = animator;
        flotadoresComments = floats;
        AsignarFlotaNota();
    }

    protected override void Start()
    {
        var note = GameObject.Parent?.Parent;
        FindSheet(note?.Parent);
        stickyNote = note?.GetComponent<HwComments>() ?? FindObjectOfType<HwComments>();
        flotadoresComments = note?.FindChild(HomeworkNames.NoteFloats);
        textoComentario = GetComponent<UiText>();
        stickyAnimator = note?.GetComponent<Animator>();
        AsignarFlotaNota();
    }

    public void AsignarFlotaNota()
    {
        for (var k = 0; k < 4; k++)
            flotadoresNota[k] = flotadoresComments is { } f && k < f.ChildCount ? f.GetChild(k) : null;
    }

    protected override void OnTap()
    {
        if (Sheet is not { } sheet || !sheet.TakeComment()) return;
        DecideConsecuence();
        HideOtherComments();
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        stickyAnimator?.SetTrigger(HomeworkNames.CommentPressed);
    }

    public void DecideConsecuence()
    {
        if (stickyNote is null || textoComentario is null) return;
        if (CommentConsequences.Of(textoComentario.Text, stickyNote.positiveComments, stickyNote.negativeComments) is { } row)
            CambiaStudent(row.GradeUpClever, row.FriendUpClever, row.GradeUpLow, row.FriendUpLow);
    }

    public void CambiaStudent(bool isGradeUpClever, bool isFriendUpClever, bool isGradeUpLow, bool isFriendUpLow)
    {
        if (Sheet is not { } sheet) return;
        var strong = sheet.studentGrade > StrongAbove;
        var gradeUp = strong ? isGradeUpClever : isGradeUpLow;
        var friendUp = strong ? isFriendUpClever : isFriendUpLow;
        sheet.UpdateStudent(gradeUp ? Step : -Step, 0);
        showFlotador(gradeUp ? 0 : 1);
        sheet.UpdateStudent(0, friendUp ? Step : -Step);
        showFlotador(friendUp ? 2 : 3);
    }

    public void showFlotador(int n)
    {
        flotadoresComments?.SetActive(true);
        var (hide, show) = n switch { 0 => (1, 0), 1 => (0, 1), 2 => (3, 2), 3 => (2, 3), _ => (-1, -1) };
        if (show < 0) return;
        flotadoresNota[hide]?.SetActive(false);
        flotadoresNota[show]?.SetActive(true);
    }

    public void HideOtherComments()
    {
        if (stickyNote is null) return;
        foreach (var line in stickyNote.comments)
            if (line is not null && line != textoComentario) line.GameObject.SetActive(false);
    }
}
