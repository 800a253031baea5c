using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The homework browser: chooses which four of the six students hand in homework in this scene,
/// shows one of their four sheets at a time, and carries the sound source and the two marking
/// sounds that the ticks and crosses play. It is the parent of the four sheets.
/// </summary>
public sealed class HwParent : Component
{
    /// <summary>The four chosen student slots, all different, in random order; entry k belongs to sheet k + 1.</summary>
    public List<int> studentsElegidos = new();

    /// <summary>The number (1..4) of the sheet shown, kept for the whole run: a later homework scene opens on the sheet number last shown.</summary>
    public static int hwShowed { get => RunState.Current.Homework.hwShowed; set => RunState.Current.Homework.hwShowed = value; }

    public Homework[] homeworks = Array.Empty<Homework>();
    public HomeworkEnglish[] homeworksEnglish = Array.Empty<HomeworkEnglish>();
    public HomeWorkGen[] homeworksGen = Array.Empty<HomeWorkGen>();
    public AudioClip? BienProfe;
    public AudioClip? MalProfe;

    /// <summary>The scene's four sheets, whatever their kind.</summary>
    public IReadOnlyList<HomeworkSheet> Sheets =>
        homeworks.Length > 0 ? homeworks : homeworksEnglish.Length > 0 ? homeworksEnglish : homeworksGen;

    /// <summary>The sheet shown now.</summary>
    public HomeworkSheet? ShownSheet => Sheets.Count >= hwShowed ? Sheets[hwShowed - 1] : null;

    /// <summary>The student slot of the sheet shown now.</summary>
    public int ShownStudent => studentsElegidos.Count >= hwShowed ? studentsElegidos[hwShowed - 1] : 1;

    protected override void Awake()
    {
        elije4Students();
        NameTheClass();
    }

    protected override void Start()
    {
        if (hwShowed is < 1 or > 4) hwShowed = 1;
        if (homeworks.Length > 0) ShowHW(hwShowed);
        else if (homeworksEnglish.Length > 0) ShowHWEnglish(hwShowed);
        else if (homeworksGen.Length > 0) ShowHWGen(hwShowed);
    }

    public void elije4Students()
    {
        var all = ShuffleList(new List<int> { 1, 2, 3, 4, 5, 6 });
        studentsElegidos = all.GetRange(0, 4);
    }

    public void ShowHW(int nHwActive) => Show(homeworks, nHwActive);
    public void ShowHWEnglish(int nHwActive) => Show(homeworksEnglish, nHwActive);
    public void ShowHWGen(int nHwActive) => Show(homeworksGen, nHwActive);

    private static void Show(IReadOnlyList<Component> sheets, int n)
    {
        if (sheets.Count < 4) return;
        sheets[n - 1].GameObject.SetActive(true);
        for (var i = 0; i < 4; i++) if (i != n - 1) sheets[i].GameObject.SetActive(false);
    }

    public List<int> ShuffleList(List<int> alpha) => FuncionesStatics.Shuffle(alpha, Random);

    /// <summary>
    /// The lessons write the class's names into the record; a career that is started straight at
    /// a homework period has not had one yet, and its sheets would go unnamed.
    /// </summary>
    private static void NameTheClass()
    {
        for (var slot = 1; slot <= 6; slot++)
            if (PlayerPrefsManager._GetStudentName(slot).Length == 0) PlayerPrefsManager._SetStudentName(slot, ClassList.NameOf(slot));
    }
}
