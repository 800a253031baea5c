using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One of the six students of a lesson: name, slot, grade and friendship for the length of the
/// scene. Loaded from the career record when created; saved back by the scene change.
/// </summary>
public sealed class Student : Component
{
    public string nombre = "";
    public int studentIndex;
    public float studentGrade;
    public float studentFriendship;

    protected override void Awake()
    {
        studentGrade = PlayerPrefsManager._GetStudentGradeLight(studentIndex);
        studentFriendship = PlayerPrefsManager._GetStudentFriendLight(studentIndex);
    }
}
