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

    private PlayGStudent? _namedFirst, _namedSecond;

    protected override void Update()
    {
        if (document is null) return;
        if (names is not null && (document.student1 != _namedFirst || document.student2 != _namedSecond))
        {
            (_namedFirst, _namedSecond) = (document.student1, document.student2);
            names.Text = _namedFirst is not null && _namedSecond is not null ? _namedFirst.studentName + " and " + _namedSecond.studentName : "";
        }
        if (hint is null) return;
        var typing = document.incidentText?.GetComponent<TypeText>() is { text: { } shown } t && shown.Text.Length < t.message.Length;
        hint.Text = document.ChosenOption is not null ? ""
            : OptionsShown() ? WhileChoosing
            : typing ? WhileTyping
            : "";
    }

    private bool OptionsShown()
    {
        foreach (var option in options)
            if (option.GameObject.ActiveSelf) return true;
        return false;
    }
}
