using System.Collections;
using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One of the three options of the incident document, a line the teacher taps (or picks with
/// its number key). Choosing it gives the duo's two students the option's consequences, shows
/// them as floats, moves the class grade by the first student's share, and closes the document;
/// the first time this option is chosen in the scene the next cycle starts, the second time the
/// playground ends two seconds later. The line lights up under the pointer or the keyboard's ring.
/// </summary>
public sealed class IncidentOptions : Component
{
    public const float CloseSinkAfter = 1f;
    public const float CloseHideAfter = 2f;
    public const float EndAfter = 2f;

    public PlayGStudent? student1;
    public PlayGStudent? student2;
    public Animator? anim1;
    public Animator? anim2;
    public Animator? anim3;
    public Animator? anim4;
    public Vector3 gradeFriendClassChange1;
    public Vector3 gradeFriendClassChange2;
    public IncidentDocument? documento;
    public StudentGroupsPlayGround? studentGroups;
    public Animator? animatorDocument;
    public int documentCount;
    public LevelManager? levelManager;

    /// <summary>The line's backing, which shows whether the pointer is on it and which option was chosen.</summary>
    public SpriteRenderer? highlight;
    public Collider2D? tapArea;
    /// <summary>The digit typed to choose this option from the keyboard.</summary>
    public char shortcut;
    public Color restColour = new(1, 1, 1, 0);
    public Color litColour = Color.White;
    public Color chosenColour = Color.White;
    public Color passedOverColour = new(1, 1, 1, 0);

    protected override void Start()
    {
        documento ??= GameObject.GetComponentInParent<IncidentDocument>();
        studentGroups ??= FindObjectOfType<StudentGroupsPlayGround>();
        levelManager ??= FindObjectOfType<LevelManager>();
        animatorDocument ??= documento?.GetComponent<Animator>();
    }

    protected override void OnTap() => Choose();

    protected override void Update()
    {
        if (!Pause.paused && shortcut != '\0' && Input.TypedText.Contains(shortcut)) Choose();
        ShowState();
    }

    /// <summary>The teacher picks this option for the incident shown. Only the first pick of an incident counts.</summary>
    public void Choose()
    {
        if (documento is null || !documento.TakeChoice(this)) return;
        student1 = documento.student1;
        student2 = documento.student2;
        UpdateStudentsAndClass();
        anim1 = FloatAnimator(student1, PlaygroundNames.FaceFloat);
        anim2 = FloatAnimator(student1, PlaygroundNames.BookFloat);
        anim3 = FloatAnimator(student2, PlaygroundNames.FaceFloat);
        anim4 = FloatAnimator(student2, PlaygroundNames.BookFloat);
        SortOutFlotadoresAlumnosIncidente();
        foreach (var anim in new[] { anim1, anim2, anim3, anim4 }) anim?.SetTrigger(PlaygroundNames.Floating);

        documentCount++;
        if (studentGroups is not null)
        {
            studentGroups.momentoConflictivo = false;
            if (documentCount == 1) studentGroups.GoThroughDialogues();
        }
        animatorDocument?.SetTrigger(PlaygroundNames.FinishIncident);
        StartRoutine(nameof(WaitAndDisableDocument));
        if (documentCount >= 2) StartRoutine(LoadNextLevel(EndAfter), nameof(LoadNextLevel));
    }

    private static Animator? FloatAnimator(PlayGStudent? student, string child) => student?.GameObject.FindChild(child)?.GetComponent<Animator>();

    /// <summary>Both students' grade and friendship, and the class grade by the first student's share only; nothing is clamped here.</summary>
    public void UpdateStudentsAndClass()
    {
        if (student1 is not null)
        {
            student1.studentGrade += gradeFriendClassChange1.X;
            student1.studentFriend += gradeFriendClassChange1.Y;
        }
        if (student2 is not null)
        {
            student2.studentGrade += gradeFriendClassChange2.X;
            student2.studentFriend += gradeFriendClassChange2.Y;
        }
        var before = BoardsAns.nuevaNotaClase;
        BoardsAns.nuevaNotaClase += gradeFriendClassChange1.Z;
        WhyItChanged.Tell(Engine, before, ChangeCauses.Incident(student1?.studentName ?? "", gradeFriendClassChange1.Z));
    }

    public void SortOutFlotadoresAlumnosIncidente()
    {
        if (student1 is not null) DecideFlotador(gradeFriendClassChange1, student1);
        if (student2 is not null) DecideFlotador(gradeFriendClassChange2, student2);
    }

    /// <summary>The float pictures for a change: up (green book, smile) for zero or more, down for less.</summary>
    public void DecideFlotador(Vector3 gradeFriendClassChange, PlayGStudent estudiante)
    {
        if (estudiante.flotadoresActivos[1]?.GetComponent<SpriteRenderer>() is { } book)
            book.Sprite = estudiante.flotadoresAElegir[gradeFriendClassChange.X >= 0 ? 2 : 3];
        if (estudiante.flotadoresActivos[0]?.GetComponent<SpriteRenderer>() is { } face)
            face.Sprite = estudiante.flotadoresAElegir[gradeFriendClassChange.Y >= 0 ? 0 : 1];
    }

    /// <summary>The document sinks behind the yard a second after the choice and is put away two seconds later.</summary>
    public IEnumerator WaitAndDisableDocument()
    {
        yield return Wait.Seconds(CloseSinkAfter);
        SetDocumentOrders(IncidentDocument.SunkOrder, IncidentDocument.SunkOrder);
        yield return Wait.Seconds(CloseHideAfter);
        SetDocumentOrders(IncidentDocument.PaperOrder, IncidentDocument.PageOrder);
        DisableDocument();
    }

    private void SetDocumentOrders(int paper, int page)
    {
        if (documento is null) return;
        if (documento.GetComponent<SpriteRenderer>() is { } renderer) renderer.SortingOrder = paper;
        if (documento.GameObject.ChildCount > 0 && documento.GameObject.GetChild(0).GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = page;
    }

    public IEnumerator LoadNextLevel(float seconds)
    {
        yield return Wait.Seconds(seconds);
        levelManager?.LoadNextLevel();
    }

    public void DisableDocument() => documento?.GameObject.SetActive(false);

    /// <summary>Lit under the pointer; once the incident is decided, the chosen line stays marked and the others fade.</summary>
    private void ShowState()
    {
        if (highlight is null) return;
        if (documento?.GetComponent<SpriteRenderer>() is { } paper) highlight.SortingOrder = paper.SortingOrder;
        var chosen = documento?.ChosenOption;
        highlight.Color = chosen == this ? chosenColour
            : chosen is not null ? passedOverColour
            : IsPointedAt() ? litColour
            : restColour;
    }

    /// <summary>Under the mouse in the window, or under the keyboard's ring.</summary>
    private bool IsPointedAt()
    {
        if (tapArea is null) return false;
        if (Engine.Focus.Current is { } focus && focus.Target == tapArea) return true;
        return Engine.TracksHover && Engine.TapTargetAt(Engine.ScreenToWorld(Input.PointerPosition)) == tapArea;
    }
}
