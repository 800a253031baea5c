using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// What the three kinds of homework sheet share: the student the sheet belongs to, the four
/// lines and which of their answers are right, the teacher's counters, the working copy of the
/// student's grade and friendship, and the floats that show a change. A sheet fills itself once,
/// when it first starts (at the latest when the browser first shows it); its contents and marks
/// stay for the rest of the scene however often it is hidden and shown.
/// </summary>
public abstract class HomeworkSheet : Component
{
    public const float WorkingCopyTop = 0.9f;

    public UiText? pregunta1;
    public UiText? pregunta2;
    public UiText? pregunta3;
    public UiText? pregunta4;
    public UiText? nombre;
    public bool correcto1;
    public bool correcto2;
    public bool correcto3;
    public bool correcto4;
    public bool[] correctosDeEsteHw = new bool[4];
    public float studentGrade;
    public float studentFriend;
    public int studentIndex;
    public int indiceEnLaescena;
    public HwParent? hwParent;
    public int aciertosProfe;
    public int intentosProfe;
    public GameObject?[] flotadores = new GameObject?[4];

    /// <summary>Whether the four lines have been filled (the start step has run).</summary>
    public bool IsFilled { get; private set; }

    /// <summary>Whether all four answers are marked and the sheet's verdict has been given, once.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Whether the teacher has picked the comment of this sheet, once.</summary>
    public bool IsCommented { get; private set; }

    protected override void Start()
    {
        hwParent = FindObjectOfType<HwParent>() ?? hwParent;
        ChooseStudent();
        Fill();
        correctosDeEsteHw = new[] { correcto1, correcto2, correcto3, correcto4 };
        IsFilled = true;
    }

    /// <summary>Which of the browser's four students this sheet belongs to (1..4).</summary>
    protected virtual int PlaceAmongChosen() => indiceEnLaescena;

    private void ChooseStudent()
    {
        var place = PlaceAmongChosen();
        var chosen = hwParent?.studentsElegidos;
        if (chosen is null || place < 1 || place > chosen.Count)
        {
            Log.Error($"{GameObject.Name} has no student: place {place} among {chosen?.Count ?? 0} chosen");
            return;
        }
        studentIndex = chosen[place - 1];
        if (nombre is not null) nombre.Text = PlayerPrefsManager._GetStudentName(studentIndex);
        studentGrade = PlayerPrefsManager._GetStudentGradeLight(studentIndex);
        studentFriend = PlayerPrefsManager._GetStudentFriendLight(studentIndex);
    }

    /// <summary>Fills the lines and the four right-answer flags for the working grade.</summary>
    protected abstract void Fill();

    /// <summary>Writes a grade and a friendship to the career record, and shows the student's card as it now stands.</summary>
    public void WriteToRecord(float grade, float friend)
    {
        Write(grade, friend);
        FindObjectOfType<FichaGramps>()?.Refresh();
    }

    /// <summary>The record's writes of this sheet's kind.</summary>
    protected abstract void Write(float grade, float friend);

    protected UiText?[] Questions => new[] { pregunta1, pregunta2, pregunta3, pregunta4 };

    protected void SetFlag(int k, bool right)
    {
        switch (k)
        {
            case 1: correcto1 = right; break;
            case 2: correcto2 = right; break;
            case 3: correcto3 = right; break;
            default: correcto4 = right; break;
        }
    }

    /// <summary>Shows the grade float up or down, then the friendship float; a change of 0 counts as down.</summary>
    public void cambiarFlotadores(float grade, float friend)
    {
        Show(grade > 0 ? 0 : 1, grade > 0 ? 1 : 0);
        Show(friend > 0 ? 2 : 3, friend > 0 ? 3 : 2);
        GameObject.FindChild(HomeworkNames.SheetFloats)?.GetComponent<Animator>()?.SetTrigger(HomeworkNames.Floating);
    }

    private void Show(int shown, int hidden)
    {
        flotadores[hidden]?.SetActive(false);
        flotadores[shown]?.SetActive(true);
    }

    /// <summary>The comment's change: added to the working copy, each clamped to 0..0.9, then written.</summary>
    public void UpdateStudent(float gradeSumado, float friendSumado)
    {
        studentGrade = Math.Clamp(studentGrade + gradeSumado, 0f, WorkingCopyTop);
        studentFriend = Math.Clamp(studentFriend + friendSumado, 0f, WorkingCopyTop);
        WriteToRecord(studentGrade, studentFriend);
    }

    public void SaveEsteStudent() => WriteToRecord(studentGrade, studentFriend);

    public List<int> ShuffleList(List<int> alpha) => FuncionesStatics.Shuffle(alpha, Random);

    // ---- the teacher's marking, kept here so that no tap can count twice ----

    /// <summary>
    /// Takes one mark of answer k (1..4): false when the answer is already marked or the sheet
    /// complete, so that a second tap on a mark, or on its hidden partner, changes nothing.
    /// </summary>
    public bool TakeMark(int k)
    {
        if (!IsFilled || IsCompleted || k < 1 || k > 4 || _marked[k - 1]) return false;
        _marked[k - 1] = true;
        return true;
    }

    /// <summary>Takes the sheet's one completion: true the first time all four marks are in.</summary>
    public bool TakeCompletion()
    {
        if (IsCompleted || intentosProfe < 4) return false;
        IsCompleted = true;
        return true;
    }

    /// <summary>Takes the sheet's one comment: true the first time, once the sheet is complete.</summary>
    public bool TakeComment()
    {
        if (!IsCompleted || IsCommented) return false;
        IsCommented = true;
        return true;
    }

    private readonly bool[] _marked = new bool[4];
}
