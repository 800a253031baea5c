using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The class's token on the inspection gauge, beside the inspector's flag, and the legend that
/// says in letters where the two stand and what the player has to do.
/// </summary>
public sealed class InspectionGauge : Component
{
    /// <summary>Where the token stands, in its parent, for a class grade of 0, and how far it rises to 1 (set by the scene).</summary>
    public float bottom;
    public float height = 1f;
    public Inspection? inspection;
    public UiText? target;
    public UiText? classNow;
    public UiText? status;
    private string? _goalLetter, _classLetter;

    protected override void Update()
    {
        var grade = Math.Clamp(BoardsAns.nuevaNotaClase, 0f, 1f);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, bottom + grade * height, p.Z);
        if (inspection is null) return;
        var goal = inspection.borderLineFloat;
        // Worded only when a letter changes: the gauge follows the class every frame.
        var goalLetter = GradeScale.LetterOrNull(goal) ?? "?";
        var classLetter = GradeScale.LetterOrNull(grade) ?? "?";
        if (target is not null && goalLetter != _goalLetter) target.Text = $"Target: {goalLetter}";
        if (classNow is not null && classLetter != _classLetter) classNow.Text = $"Class: {classLetter}";
        (_goalLetter, _classLetter) = (goalLetter, classLetter);
        if (status is null) return;
        var reached = grade >= goal;
        status.Text = reached ? "Up to the flag:\nkeep it there!" : "Below the flag:\nlift the class!";
        status.Color = reached ? Palette.Good : Palette.Bad;
    }
}
