using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The inspection of the class: a target from the students' grades and friendships, and the
/// verdict of the class grade against it at the end of the inspection lesson.
/// </summary>
public sealed class Inspection : Component
{
    public bool doContinueNormal;
    public bool doWinTheGame;
    public bool doLooseTheGame;
    public bool isPositiveInspection;
    public float stGradesAverage;
    public float stFriendAverage;
    public float borderLineFloat;
    public GameObject? borderLine;
    public float borderLineHeight;

    protected override void Start()
    {
        float grades = 0, friends = 0;
        for (var slot = 1; slot <= 6; slot++)
        {
            grades += PlayerPrefsManager._GetStudentGradeLight(slot);
            // A friendship never saved per student would count as 0 and halve the target.
            friends += PlayerPrefsManager._GetStudentFriendOrLight(slot);
        }
        stGradesAverage = grades / 6;
        stFriendAverage = friends / 6;
        borderLineFloat = (stGradesAverage + stFriendAverage) * 0.5f;
        borderLineHeight = borderLineFloat * 170 + (1 - borderLineFloat) * 55;
        if (borderLine is not null)
        {
            var p = borderLine.Transform.LocalPosition;
            borderLine.Transform.LocalPosition = new Vector3(p.X, borderLineHeight, p.Z);
        }
    }

    /// <summary>
    /// The verdict of the class grade against the target. Once given it stands: a later call,
    /// after the class grade has moved again, does not add a second verdict.
    /// </summary>
    public void DetermineLessonsResults()
    {
        if (doContinueNormal || doWinTheGame || doLooseTheGame) return;
        var passed = BoardsAns.nuevaNotaClase >= borderLineFloat;
        if (isPositiveInspection)
        {
            if (passed) doWinTheGame = true;
            else doContinueNormal = true;
        }
        else
        {
            if (passed) doContinueNormal = true;
            else doLooseTheGame = true;
        }
    }
}
