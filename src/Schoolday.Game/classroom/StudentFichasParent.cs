using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Sits on the object that holds student cards; remembers its animation and whether the scene is a lesson.</summary>
public sealed class StudentFichasParent : Component
{
    public Animator? _anim;
    public bool inClassroom;

    protected override void Start()
    {
        _anim = GetComponent<Animator>();
        inClassroom = FindObjectOfType<Classroom>() is not null;
    }
}
