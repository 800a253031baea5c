using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The line at the foot of the incident report telling the teacher what she can do now.</summary>
public sealed class IncidentHint : Component
{
    public const string WhileTyping = "Tap anywhere to read it all at once";
    public const string WhileChoosing = "Tap what you will do, or press 1, 2 or 3";

    public IncidentDocument? document;
    public UiText? hint;
    public IncidentOptions[] options = Array.Empty<IncidentOptions>();

    protected override void Update()
    {
        if (hint is null || document is null) return;
        var typing = document.incidentText?.GetComponent<TypeText>() is { } t && t.text is not null && t.text.Text.Length < t.message.Length;
        hint.Text = document.ChosenOption is not null ? ""
            : options.Any(o => o.GameObject.ActiveSelf) ? WhileChoosing
            : typing ? WhileTyping
            : "";
    }
}
