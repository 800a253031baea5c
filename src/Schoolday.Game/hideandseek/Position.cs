using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One of the six hiding places. Three take a pupil at the start of a try; the player taps a
/// free one to hide the teacher there, and then any other one to send her walking over to it.
/// </summary>
public sealed class Position : Component
{
    public Template? Student;
    public Sprite? person;
    public Animator? botonAnim;
    public bool presionar = true;
    public bool aceptaTeacher;
    public Template? teacherHidden;
    /// <summary>The teacher figure once she has been placed here first.</summary>
    public GameObject? teacherFigure { get; private set; }
    public bool isTeacherHere;
    public int numeroPosicion;
    public bool posicionClickeada;
    public GameObject? arrowTap;
    private Collider2D? _area;

    protected override void Awake()
    {
        // Every try starts with the teacher still to be hidden.
        FuncionesStatics.isTeacherHidden = false;
        Student = Engine.Resources.LoadTemplate(HideAndSeekNames.StudentTemplate);
        teacherHidden = Engine.Resources.LoadTemplate(HideAndSeekNames.TeacherTemplate);
        if (Student is null || teacherHidden is null) Log.Error("The hide-and-seek figures are not registered");
        botonAnim = GetComponent<Animator>();
        _area = GetComponent<Collider2D>();
        numeroPosicion = SiblingIndex();
        RefreshTapArea();
    }

    /// <summary>
    /// Until the teacher is hidden only a glowing place takes a tap (while the pupils hide, too: the
    /// tap is kept for when they are hidden), so the focus ring goes
    /// straight to the places she can hide at; once she is hidden, every place is a move.
    /// </summary>
    internal void RefreshTapArea()
    {
        if (_area is not null) _area.TakesTaps = FuncionesStatics.isTeacherHidden || aceptaTeacher || Group?.IsFreeWhileWaiting(numeroPosicion) == true;
    }

    private int SiblingIndex()
    {
        var parent = GameObject.Parent;
        if (parent is null) return 0;
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i) == GameObject) return i;
        return 0;
    }

    private Positions? Group => GameObject.Parent?.GetComponent<Positions>();

    protected override void OnTap()
    {
        if (aceptaTeacher && !FuncionesStatics.isTeacherHidden)
        {
            PlaceTeacher();
        }
        else if (FuncionesStatics.isTeacherHidden && !isTeacherHere)
        {
            // A move may go to any place but her own, a pupil's too.
            posicionClickeada = true;
            isTeacherHere = true;
            ShowAvailable(false);
            Group?.SwitchBoton(FuncionesStatics.teacherHiddenPosition, true);
            FindObjectOfType<TeacherHideAndSeek>()?.MoveFromTo(FuncionesStatics.teacherHiddenPosition, numeroPosicion);
            FuncionesStatics.teacherHiddenPosition = numeroPosicion;
            Group?.PlayHidden();
        }
        else if (!FuncionesStatics.isTeacherHidden)
        {
            Group?.ChooseEarly(numeroPosicion);
        }
    }

    /// <summary>Shows this place's pupil: a pupil figure with this place's picture, facing the middle of the gym.</summary>
    public void PlaceStudent()
    {
        if (Student is null) return;
        var figure = Instantiate(Student);
        // A little to one side, so that a teacher sent behind the same thing stands beside the pupil rather than on her.
        figure.Transform.Position = Transform.Position + HideAndSeekLayout.PupilAside;
        if (figure.FindChild(HideAndSeekNames.Body)?.GetComponent<SpriteRenderer>() is { } body)
        {
            if (person is not null) body.Sprite = person;
            // Pupils on the right half face the other way.
            if (Transform.Position.X > 0) body.FlipX = !body.FlipX;
        }
    }

    public void MoverBoton() => ShowAvailable(presionar);

    /// <summary>Hides the teacher here at once, as a first tap on a free place does.</summary>
    public void PosicionaTeacher() => PlaceTeacher();

    private void PlaceTeacher()
    {
        if (teacherHidden is null) return;
        teacherFigure = Instantiate(teacherHidden);
        teacherFigure.Transform.Position = Transform.Position;
        isTeacherHere = true;
        ShowAvailable(false);
        FuncionesStatics.teacherHiddenPosition = numeroPosicion;
        FuncionesStatics.isTeacherHidden = true;
        Group?.RefreshTapAreas();
        Group?.PlayHidden();
    }

    /// <summary>The place shows it can be chosen (its spot glows and its arrow bobs) or not.</summary>
    internal void ShowAvailable(bool available)
    {
        botonAnim?.SetBool(HideAndSeekNames.Presionar, available);
        arrowTap?.SetActive(available);
    }

    /// <summary>Where a figure stands at this place, in the world.</summary>
    public Vector3 Spot => Transform.Position;
}
