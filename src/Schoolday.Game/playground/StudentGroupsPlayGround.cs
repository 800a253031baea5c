using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The yard's cycles. Each cycle shuffles the duos, lets the duo at the counter chat and, nine
/// seconds later, the duo after it break into an incident; the teacher's choice then starts the
/// next cycle or ends the playground. The counter runs on across cycles and wraps after the last
/// duo. Its children are the duos. S stops the chatting, D starts a cycle afresh.
/// </summary>
public sealed class StudentGroupsPlayGround : Component
{
    public const float ChatAfter = 1f;
    public const float IncidentAfterChat = 9f;

    public const string StoppedText = "The yard is standing still: press D to carry on";

    public List<StudentPlayGroup> StudentGroups = new();
    /// <summary>Says the yard stands still after S, so a player who pressed it by chance is not left waiting.</summary>
    public GameObject? stoppedNote;
    private Routine? _cycle;
    public int studentCounter;
    public bool momentoConflictivo;

    protected override void Start()
    {
        AssignGroups();
        foreach (var group in StudentGroups) group.Prepare();
        GoThroughDialogues();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.S))
        {
            var wasChatting = _cycle is { IsRunning: true };
            StopDialogos();
            if (wasChatting) stoppedNote?.SetActive(true);
        }
        if (Input.GetKeyDown(Key.D)) GoThroughDialogues();
    }

    public void AssignGroups()
    {
        foreach (var child in GameObject.Children)
            if (child.GetComponent<StudentPlayGroup>() is { } group) StudentGroups.Add(group);
    }

    public void GoThroughDialogues()
    {
        StopAllRoutines();
        stoppedNote?.SetActive(false);
        momentoConflictivo = false;
        _cycle = StartRoutine(nameof(DarPalabraAGrupos));
    }

    public void StopDialogos() => StopRoutine(nameof(DarPalabraAGrupos));

    public void StopIncidentes() { }

    public IEnumerator DarPalabraAGrupos()
    {
        if (StudentGroups.Count == 0) yield break;
        FuncionesStatics.Shuffle(StudentGroups, Random);
        yield return Wait.Seconds(ChatAfter);
        StudentGroups[studentCounter % StudentGroups.Count].DialogoConcreto();
        studentCounter = (studentCounter + 1) % Math.Max(1, GameObject.ChildCount);
        yield return Wait.Seconds(IncidentAfterChat);
        momentoConflictivo = true;
        StudentGroups[studentCounter % StudentGroups.Count].IncidenteConcreto();
        StopDialogos();
    }
}
