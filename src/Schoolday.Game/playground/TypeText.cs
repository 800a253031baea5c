using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Types its text out a letter at a time, with a tick of the typewriter for each, then tells the
/// document to offer the options. A press anywhere (or Space or Enter) shows the whole text at once.
/// </summary>
public sealed class TypeText : Component
{
    public UiText? text;
    public float letterPause = 0.2f;
    public AudioClip? sound;
    public string message = "";
    public AudioSource? musica;
    public IncidentDocument? documento;

    protected override void Start() => FindPartners();

    private void FindPartners()
    {
        musica ??= SceneSearch.FirstAudioSource(Engine);
        documento ??= GameObject.GetComponentInParent<IncidentDocument>();
    }

    public void StartTyping()
    {
        FindPartners();
        text = GetComponent<UiText>();
        if (text is null) return;
        message = text.Text;
        text.Text = "";
        StopRoutine(nameof(TypeTexto));
        StartRoutine(nameof(TypeTexto));
    }

    public IEnumerator TypeTexto()
    {
        foreach (var letter in message)
        {
            if (text is not null) text.Text += letter;
            if (sound is not null) musica?.PlayOneShot(sound);
            yield return null;
            yield return Wait.Seconds(letterPause);
        }
        if (documento is not null) documento.displayOptions = true;
    }

    protected override void Update()
    {
        // The pause menu's own presses are not the teacher reading on.
        if (Pause.paused) return;
        if (Input.PrimaryDown || TouchBegan() || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)) SkipText();
    }

    private bool TouchBegan()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].FingerId != 0 && touches[i].Phase == TouchPhase.Began) return true;
        return false;
    }

    public void SkipText()
    {
        if (text is not null) text.Text = message;
        StopAllRoutines();
        if (documento is not null) documento.displayOptions = true;
    }
}
