using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The notes around the incident on the report: the two students it is about, at the top, and
/// at the foot what the teacher can do now.
/// </summary>
public sealed class IncidentNotes : Component
{
    public const string WhileTyping = "Tap anywhere to read it all at once";
    public const string WhileChoosing = "Tap what you will do, or press 1, 2 or 3";

    public IncidentDocument? document;
    public UiText? names;
    public UiText? hint;
    public IncidentOptions[] options = Array.Empty<IncidentOptions>();

    protected override void Update()
    {
        if (document is null) return;
        if (names is not null)
            names.Text = document.student1 is { } first && document.student2 is { } second ? first.studentName + " and " + second.studentName : "";
        if (hint is null) return;
        var typing = document.incidentText?.GetComponent<TypeText>() is { text: { } shown } t && shown.Text.Length < t.message.Length;
        hint.Text = document.ChosenOption is not null ? ""
            : options.Any(o => o.GameObject.ActiveSelf) ? WhileChoosing
            : typing ? WhileTyping
            : "";
    }
}
