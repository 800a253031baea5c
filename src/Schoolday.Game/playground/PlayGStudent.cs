using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One student in the yard: the slot's name, grade and friendship, a speech bubble for what the
/// student says or shouts, and the two feedback floats ("Face" for friendship, "Book" for grade)
/// that show what the teacher's choice did. The yard changes grade and friendship for the length
/// of the scene only; nothing is written back to the career.
/// </summary>
public sealed class PlayGStudent : Component
{
    public static readonly Color ShoutColour = new(1, 0, 0, 1);

    public Sprite?[] flotadoresAElegir = new Sprite?[4];
    public GameObject?[] flotadoresActivos = new GameObject?[2];
    public GameObject? bocata;
    public UiText? bocataText;
    public Color colorBocata = Color.White;
    public int studentIndex;
    public string studentName = "";
    public float studentGrade;
    public float studentFriend;
    public SpriteRenderer? materialBocata;

    /// <summary>The figure's own animation: a sway at rest, a stamp when shouting.</summary>
    public Animator? body;

    /// <summary>The bubble's text colours: ink on the normal bubble, white on the red one.</summary>
    public Color sayTextColour = Palette.Ink;
    public Color shoutTextColour = Color.White;

    private bool _recordLoaded;

    protected override void Awake()
    {
        bocata = GameObject.FindChild(PlaygroundNames.Bubble);
        bocataText = bocata?.FindChild(PlaygroundNames.BubbleCanvas + "/" + PlaygroundNames.BubbleText)?.GetComponent<UiText>();
        materialBocata = bocata?.GetComponent<SpriteRenderer>();
        if (materialBocata is not null) colorBocata = materialBocata.MaterialColor;
        bocata?.SetActive(false);
        body ??= GameObject.FindChild(PlaygroundNames.Body)?.GetComponent<Animator>();
    }

    protected override void Start() => LoadRecord();

    /// <summary>
    /// The slot's record and the float pictures. The duos build their lines from the names, so
    /// they call this before they start; it runs once, whichever comes first.
    /// </summary>
    public void LoadRecord()
    {
        if (_recordLoaded) return;
        _recordLoaded = true;
        studentName = PlayerPrefsManager._GetStudentName(studentIndex);
        // The names are written by the first lesson; a career that begins in the yard still knows its class.
        if (studentName.Length == 0 && studentIndex is >= 1 and <= 6) studentName = ClassList.NameOf(studentIndex);
        studentGrade = PlayerPrefsManager._GetStudentGradeLight(studentIndex);
        studentFriend = PlayerPrefsManager._GetStudentFriendLight(studentIndex);
        AssignFlotadores();
    }

    public void AssignFlotadores()
    {
        for (var i = 0; i < flotadoresAElegir.Length && i < PlaygroundNames.FloatPictures.Length; i++)
            flotadoresAElegir[i] = Engine.Resources.LoadSprite(PlaygroundNames.FloatPictures[i]);
        flotadoresActivos[0] = GameObject.FindChild(PlaygroundNames.FaceFloat);
        flotadoresActivos[1] = GameObject.FindChild(PlaygroundNames.BookFloat);
    }

    public void StudentSays(string speech)
    {
        if (materialBocata is not null) materialBocata.MaterialColor = colorBocata;
        Speak(speech, sayTextColour);
    }

    public void StudentShouts(string speech)
    {
        bocata?.SetActive(true);
        if (materialBocata is not null) materialBocata.MaterialColor = ShoutColour;
        body?.SetTrigger(PlaygroundNames.Shouting);
        Speak(speech, shoutTextColour);
    }

    private void Speak(string speech, Color textColour)
    {
        bocata?.SetActive(true);
        if (bocataText is not null)
        {
            bocataText.Text = speech;
            bocataText.Color = textColour;
        }
        StartRoutine(EsperaYApagaBocata(2), nameof(EsperaYApagaBocata));
    }

    public IEnumerator EsperaYApagaBocata(float seconds)
    {
        yield return Wait.Seconds(seconds);
        bocata?.SetActive(false);
    }
}
