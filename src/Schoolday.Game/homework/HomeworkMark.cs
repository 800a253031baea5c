using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// A tick or a cross beside one answer of a homework sheet. The first tap on either mark of an
/// answer hides the other, compares the teacher's judgement with the truth the sheet drew, plays
/// the agreeing or the disagreeing sound and counts; the tap that marks the fourth answer gives
/// the sheet its verdict (a big tick when every mark agreed, a big cross otherwise), changes the
/// student, shows the sheet's floats and brings up the sticky note. Each answer is marked once and
/// each sheet completed once, whatever is tapped afterwards.
/// </summary>
public abstract class HomeworkMark : Component
{
    public int indiceEnHw;
    public bool isThisCorrect;
    public GameObject? bigTick;
    public GameObject? bigCross;
    public HwComments? stickyNoteDelHW;
    public AudioSource? audioSource;
    public AudioClip? cling;
    public AudioClip? wrong;

    /// <summary>Whether this mark judges the answer right (a tick) or wrong (a cross).</summary>
    protected abstract bool IsTick { get; }

    /// <summary>The size of the change that completing the sheet with this mark makes.</summary>
    protected abstract float Delta { get; }

    public abstract HomeworkSheet? Sheet { get; }
    public abstract HomeworkMark? Partner { get; }

    /// <summary>How bright an unmarked mark is drawn, so the marks placed stand out.</summary>
    public const float UnmarkedAlpha = 0.45f;

    protected override void Start()
    {
        if (!IsTick && GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = Engine.Resources.LoadSprite(HomeworkNames.CrossPicture) ?? renderer.Sprite;
        FindPartners();
        var sheet = Sheet;
        if (sheet is null)
        {
            Log.Error($"{GameObject.Name} under {GameObject.Parent?.Name} has no homework sheet");
            return;
        }
        var browser = sheet.GameObject.Parent;
        audioSource = browser?.GetComponent<AudioSource>();
        if (browser?.GetComponent<HwParent>() is { } parent)
        {
            cling = parent.BienProfe;
            wrong = parent.MalProfe;
        }
        indiceEnHw = SiblingPosition(GameObject) + 1;
        bigTick = sheet.GameObject.FindChild(HomeworkNames.BigTick);
        bigCross = sheet.GameObject.FindChild(HomeworkNames.BigCross);
        stickyNoteDelHW = sheet.GameObject.FindChild(HomeworkNames.StickyNote)?.GetComponent<HwComments>();
    }

    /// <summary>The general marks find their sheet and partner through the object tree; the others are linked by the scene.</summary>
    protected virtual void FindPartners() { }

    protected override void OnTap()
    {
        var sheet = Sheet;
        if (sheet is null || !sheet.TakeMark(indiceEnHw)) return;
        Partner?.GameObject.SetActive(false);
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = renderer.Color.WithAlpha(1f);
        sheet.intentosProfe++;
        isThisCorrect = sheet.correctosDeEsteHw[indiceEnHw - 1];
        if (IsTick == isThisCorrect)
        {
            sheet.aciertosProfe++;
            audioSource?.PlayOneShot(cling, 1f);
        }
        else audioSource?.PlayOneShot(wrong);

        if (sheet.intentosProfe == 4 && sheet.TakeCompletion())
        {
            if (sheet.aciertosProfe == 4) HWCorrectedBien();
            else HWCorrectedMal();
            stickyNoteDelHW?.GameObject.SetActive(true);
        }
    }

    public void HWCorrectedBien()
    {
        bigTick?.SetActive(true);
        UpdateStudent(Delta, Delta);
        Sheet?.cambiarFlotadores(Delta, Delta);
    }

    public void HWCorrectedMal()
    {
        bigCross?.SetActive(true);
        UpdateStudent(-Delta, Delta);
        Sheet?.cambiarFlotadores(-Delta, Delta);
    }

    /// <summary>
    /// The verdict's change: added to the sheet's working copy as it is (a good student may go past
    /// 0.9 until the comment clamps it) and written to the record, which keeps its own bounds.
    /// </summary>
    public void UpdateStudent(float gradeSumado, float friendSumado)
    {
        if (Sheet is not { } sheet) return;
        sheet.studentGrade += gradeSumado;
        sheet.studentFriend += friendSumado;
        sheet.WriteToRecord(sheet.studentGrade, sheet.studentFriend);
    }

    /// <summary>Where an object stands among its parent's children (0 for one without a parent).</summary>
    internal static int SiblingPosition(GameObject o)
    {
        if (o.Parent is not { } parent) return 0;
        for (var i = 0; i < parent.ChildCount; i++) if (parent.GetChild(i) == o) return i;
        return 0;
    }
}
