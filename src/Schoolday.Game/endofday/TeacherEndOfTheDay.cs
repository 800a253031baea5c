using System.Collections;
using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The teacher at home in the evening. When the evening starts she composes four lines: an
/// opening thought, a word about the best student, one about the worst (each chosen by grade or
/// by friendship, on a coin toss) and a good night. The evening's animation has her stand up,
/// think and speak the lines in her thought bubble, then brings the night and, at daybreak, the
/// next day five seconds later.
/// </summary>
public sealed class TeacherEndOfTheDay : Component
{
    public Animator? animTeachEnd;
    public UiText? teacherSaying;
    public Canvas? canvasThoughts;
    public string bestKid = "";
    public string worstKid = "";
    public string tutorialText = "";
    public string bestKidText = "";
    public string worstKidText = "";
    public string byeText = "";
    public List<string> tutorialTxts = new();
    public List<string> bestKidTxtsGrade = new();
    public List<string> bestKidTxtsFriend = new();
    public List<string> worstKidTxtsGrade = new();
    public List<string> worstKidTxtsFriend = new();
    public List<string> byeTxts = new();
    public string bestTheme = "";
    public string worstTheme = "";
    public bool teacherSpeaking;
    public float timeBetweenSpeechs = 4.5f;
    public Animator? nightPanelAnim;
    public UiImage? nightPanel;
    public LevelManager? levelManager;
    public GameObject? alarm;

    /// <summary>The evening's own animation, told when the speech is over so that night can fall.</summary>
    public Animator? evening;

    private bool _hurry;

    // The speech is made with the evening, for its first start: its lines are taken when it
    // starts, so texts prepared again before then are the ones spoken.
    private readonly string[] _lines = new string[4];
    private Routine? _speech;

    protected override void Start()
    {
        animTeachEnd = GetComponent<Animator>();
        if (animTeachEnd is not null) animTeachEnd.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        AssignTextsForSpeech();
        levelManager = FindObjectOfType<LevelManager>();
        _speech = PrepareRoutine(TeacherSpeech(), nameof(TeacherSpeech));
    }

    public void AssignTextsForSpeech()
    {
        PrepareTutorial();
        PrepareBestSpeech();
        PrepareWorstSpeech();
        PrepareGoodNight();
    }

    public void PrepareTutorial() => tutorialText = Draw(tutorialTxts);
    public void PrepareGoodNight() => byeText = Draw(byeTxts);

    public void PrepareBestSpeech()
    {
        AssignBestKidAndTheme();
        bestKidText = bestKid + Draw(bestTheme == "grade" ? bestKidTxtsGrade : bestKidTxtsFriend);
    }

    public void PrepareWorstSpeech()
    {
        AssignWorstKidAndTheme();
        worstKidText = worstKid + Draw(worstTheme == "grade" ? worstKidTxtsGrade : worstKidTxtsFriend);
    }

    public void AssignBestKidAndTheme()
    {
        if (Random.Value > 0.5f) { bestKid = FindBestFriend(); bestTheme = "friend"; }
        else { bestKid = FindCleverest(); bestTheme = "grade"; }
    }

    public void AssignWorstKidAndTheme()
    {
        if (Random.Value > 0.5f) { worstKid = FindWorstFriend(); worstTheme = "friend"; }
        else { worstKid = FindWorstStudent(); worstTheme = "grade"; }
    }

    public string FindBestFriend() => NameOf(Chosen(PlayerPrefsManager._GetStudentFriendOrLight, best: true));
    public string FindCleverest() => NameOf(Chosen(PlayerPrefsManager._GetStudentGradeLight, best: true));
    public string FindWorstFriend() => NameOf(Chosen(PlayerPrefsManager._GetStudentFriendOrLight, best: false));
    public string FindWorstStudent() => NameOf(Chosen(PlayerPrefsManager._GetStudentGradeLight, best: false));

    /// <summary>The slot with the largest (or smallest) value; on a tie the lowest slot.</summary>
    public static int Chosen(Func<int, float> valueOf, bool best)
    {
        var chosen = 1;
        var value = valueOf(1);
        for (var slot = 2; slot <= 6; slot++)
        {
            var v = valueOf(slot);
            if (best ? v > value : v < value) { chosen = slot; value = v; }
        }
        return chosen;
    }

    private static string NameOf(int slot) => PlayerPrefsManager._GetStudentName(slot);

    private string Draw(List<string> pool) => pool.Count == 0 ? "" : pool[Random.Range(0, pool.Count)];

    /// <summary>Shows the thought bubble and speaks the four lines; a second call changes nothing.</summary>
    public void TeacherStartsSpeaking()
    {
        canvasThoughts?.GameObject.SetActive(true);
        if (_speech is { } prepared) StartRoutine(prepared);
        else StartRoutine(TeacherSpeech(), nameof(TeacherSpeech));
        _speech = null;
    }

    /// <summary>A tap while she speaks brings the next line at once, for a player who reads fast.</summary>
    public void HurrySpeech()
    {
        if (teacherSpeaking) _hurry = true;
    }

    public bool IsSpeechRunning { get; private set; }

    private IEnumerator TeacherSpeech()
    {
        if (teacherSpeaking) yield break;
        teacherSpeaking = true;
        IsSpeechRunning = true;
        _lines[0] = tutorialText;
        _lines[1] = bestKidText;
        _lines[2] = worstKidText;
        _lines[3] = byeText;
        foreach (var line in _lines)
        {
            if (teacherSaying is not null) teacherSaying.Text = line;
            _hurry = false;
            // Game time: while the game stands still (the pause menu), so does the speech.
            for (var waited = 0f; waited < timeBetweenSpeechs && !_hurry; waited += Time.DeltaTime) yield return null;
        }
        if (canvasThoughts is not null)
        {
            var t = canvasThoughts.Transform;
            t.LocalPosition = t.LocalPosition + new Vector3(0, 2000, 0);
        }
        IsSpeechRunning = false;
        evening?.SetTrigger(EndOfDayNames.SpeechOver);
    }

    public void MoveUp() => animTeachEnd?.SetTrigger(EndOfDayNames.MoveUp);
    public void Thinking() => animTeachEnd?.SetTrigger(EndOfDayNames.Thinking);

    public void TriggerNight()
    {
        nightPanel?.GameObject.SetActive(true);
        if (nightPanelAnim is null) return;
        nightPanelAnim.Enabled = true;
        nightPanelAnim.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    public void TriggerDay()
    {
        nightPanelAnim?.SetTrigger(EndOfDayNames.DayTime);
        Alarm();
        levelManager?.LoadNextLevelIn(5);
    }

    public void Alarm() => alarm?.SetActive(true);
}
