using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The word-pair whiteboard (English, and the foreign language with pairs of its own): the right
/// word of a pair and a misspelling of it on "TopBoard" and "BottomBoard". The pairs are asked in
/// one shuffled pass; once every pair has been asked the lesson goes on with a fresh pass.
/// </summary>
public sealed class WhiteboardEnglish : Component, IQuestionBoard
{
    public static string palabraRight { get => RunState.Current.Classroom.palabraRight; set => RunState.Current.Classroom.palabraRight = value; }
    public static string palabraWrong { get => RunState.Current.Classroom.palabraWrong; set => RunState.Current.Classroom.palabraWrong = value; }

    public UiText? textoEnPizarra;
    public UiText? ansTop;
    public UiText? ansBottom;
    /// <summary>Entry 2k is the right word of pair k, entry 2k + 1 its misspelling; an odd last entry belongs to no pair.</summary>
    public List<string> Palabras = new();
    public List<int> Ordenacion = new();
    public List<int> OrdenacionRandom = new();
    public int count;

    public int PairCount => Palabras.Count / 2;

    protected override void Start()
    {
        Ordenacion.Clear();
        for (var k = 0; k < PairCount; k++) Ordenacion.Add(2 * k);
        OrdenacionRandom = ShuffleList(Ordenacion);
        SiguientePalabras();
        showAnswers();
    }

    public void ImprimirTexto()
    {
        SiguientePalabras();
        showAnswers();
    }

    public void SiguientePalabras()
    {
        if (PairCount == 0)
        {
            Log.Error($"The word board of {Scene.Name} has no word pairs");
            return;
        }
        if (count >= OrdenacionRandom.Count) StartFreshPass();
        var k = OrdenacionRandom[count];
        palabraRight = Palabras[k];
        palabraWrong = Palabras[k + 1];
        count += 1;
    }

    /// <summary>Right word on top or at the bottom, by a fair draw.</summary>
    public void showAnswers()
    {
        var wrongOnTop = Random.Value > 0.5f;
        if (ansTop is not null) ansTop.Text = wrongOnTop ? palabraWrong : palabraRight;
        if (ansBottom is not null) ansBottom.Text = wrongOnTop ? palabraRight : palabraWrong;
    }

    public List<int> ShuffleList(List<int> alpha) => FuncionesStatics.ShuffleList(alpha);

    /// <summary>
    /// Every pair has been asked in this lesson: shuffle them again and start over, so the class
    /// never runs out of words. The pair just asked is not asked again straight away.
    /// </summary>
    private void StartFreshPass()
    {
        OrdenacionRandom = FuncionesStatics.FreshPass(Ordenacion, OrdenacionRandom);
        count = 0;
    }
}
