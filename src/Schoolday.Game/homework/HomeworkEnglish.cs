namespace Schoolday.Game;

/// <summary>
/// An English homework sheet: four words of the word-pair list, each written either in its right
/// form or in its paired misspelling. The word is the answer; a student is right more often than
/// chance even at grade 0 (one in three), nearly always at 0.9.
/// </summary>
public sealed class HomeworkEnglish : HomeworkSheet
{
    /// <summary>The pairs, flattened: entry 2k is the right form of pair k, entry 2k + 1 its misspelling.</summary>
    public List<string> Palabras = new();
    public List<int> Ordenacion = new();
    public List<int> OrdenacionRandom = new();

    protected override void Fill()
    {
        FillListWithEven(Ordenacion);
        OrdenacionRandom = ShuffleList(Ordenacion);
        if (OrdenacionRandom.Count < 4)
        {
            Log.Error($"{GameObject.Name} has {Palabras.Count} words; an English sheet needs four pairs");
            return;
        }
        ShowAnswers(studentGrade);
    }

    protected override void Write(float grade, float friend)
    {
        PlayerPrefsManager._SetStudentGrade(studentIndex, grade);
        PlayerPrefsManager._SetStudentFriend(studentIndex, friend);
    }

    /// <summary>The indexes of the right forms: 0, 2, 4, … (an odd last entry has no pair and is left out).</summary>
    public void FillListWithEven(List<int> lista)
    {
        for (var k = 0; k < Palabras.Count / 2; k++) lista.Add(2 * k);
    }

    public void ShowAnswers(float gradoEstudiante)
    {
        var lines = Questions;
        for (var k = 1; k <= 4; k++)
        {
            var right = Random.Range(0f, 1.5f) > 1 - gradoEstudiante;
            var index = OrdenacionRandom[k - 1];
            if (lines[k - 1] is { } line) line.Text = Palabras[right ? index : index + 1];
            SetFlag(k, right);
        }
    }
}
