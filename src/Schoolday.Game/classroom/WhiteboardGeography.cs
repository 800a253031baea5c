using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The geography whiteboard: a country on the board and four cities on the answer boards, one of
/// them the country's. The countries are asked in one shuffled pass; once every country has been
/// asked the lesson goes on with a fresh pass.
/// </summary>
public sealed class WhiteboardGeography : Component, IQuestionBoard
{
    /// <summary>The fewest countries with which every question finds three other cities on one side.</summary>
    public const int FewestCountries = 6;

    public static string ciudadRight { get => RunState.Current.Classroom.ciudadRight; set => RunState.Current.Classroom.ciudadRight = value; }
    public static string ciudadWrong1 { get => RunState.Current.Classroom.ciudadWrong1; set => RunState.Current.Classroom.ciudadWrong1 = value; }
    public static string ciudadWrong2 { get => RunState.Current.Classroom.ciudadWrong2; set => RunState.Current.Classroom.ciudadWrong2 = value; }
    public static string ciudadWrong3 { get => RunState.Current.Classroom.ciudadWrong3; set => RunState.Current.Classroom.ciudadWrong3 = value; }
    public static string country { get => RunState.Current.Classroom.country; set => RunState.Current.Classroom.country = value; }

    public UiText? textoEnPizarra;
    public UiText? ansTop;
    public UiText? ansBottom;
    public UiText? ansLeft;
    public UiText? ansRight;
    public List<string> Countries = new();
    /// <summary>Entry i is the right answer for country i.</summary>
    public List<string> Cities = new();
    public List<int> Ordenacion = new();
    public List<int> OrdenacionRandom = new();
    public int count;

    protected override void Start()
    {
        if (Cities.Count != Countries.Count)
            Log.Error($"The geography board of {Scene.Name} has {Countries.Count} countries but {Cities.Count} cities; asking the first {QuestionCount}");
        Ordenacion.Clear();
        for (var i = 0; i < QuestionCount; i++) Ordenacion.Add(i);
        OrdenacionRandom = ShuffleList(Ordenacion);
        SiguientePalabras();
        showAnswers();
    }

    private int QuestionCount => Math.Min(Countries.Count, Cities.Count);

    public void ImprimirTexto()
    {
        SiguientePalabras();
        showAnswers();
    }

    /// <summary>
    /// The next country. Its wrong cities are the cities of the next three countries of the order
    /// when three follow, else of the three before it.
    /// </summary>
    public void SiguientePalabras()
    {
        var n = OrdenacionRandom.Count;
        if (n < FewestCountries)
        {
            Log.Error($"The geography board of {Scene.Name} needs at least {FewestCountries} countries, it has {n}");
            return;
        }
        if (count >= n) StartFreshPass();
        var p = OrdenacionRandom;
        var i = p[count];
        country = Countries[i];
        ciudadRight = Cities[i];
        var step = count + 3 <= n - 1 ? 1 : -1;
        ciudadWrong1 = Cities[p[count + step]];
        ciudadWrong2 = Cities[p[count + 2 * step]];
        ciudadWrong3 = Cities[p[count + 3 * step]];
        count += 1;
    }

    public void showAnswers()
    {
        if (textoEnPizarra is not null) textoEnPizarra.Text = country;
        var candidates = new[] { ciudadRight, ciudadWrong1, ciudadWrong2, ciudadWrong3 };
        var order = ShuffleList(new List<int> { 0, 1, 2, 3 });
        if (ansTop is not null) ansTop.Text = candidates[order[0]];
        if (ansBottom is not null) ansBottom.Text = candidates[order[1]];
        if (ansRight is not null) ansRight.Text = candidates[order[2]];
        if (ansLeft is not null) ansLeft.Text = candidates[order[3]];
    }

    public List<int> ShuffleList(List<int> alpha) => FuncionesStatics.ShuffleList(alpha);

    /// <summary>Every country has been asked in this lesson: shuffle again and start over, not repeating the last one at once.</summary>
    private void StartFreshPass()
    {
        OrdenacionRandom = FuncionesStatics.FreshPass(Ordenacion, OrdenacionRandom);
        count = 0;
    }
}
