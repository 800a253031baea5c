/*
 * Draws a sum of two numbers from 1 to 9, works out three wrong results near the right one and
 * spreads the four over the answer boards. ImprimirTexto runs the whole round: SiguienteSuma must
 * come before showAnswers, because it fills the shuffled list that showAnswers writes out. The
 * right result and the wrong ones also go into the current run's classroom state, shared by all
 * readers of the static properties.
 */
using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The maths whiteboard: one small sum at a time and its four candidates on the answer boards
/// "RightBoard", "LeftBoard", "TopBoard" and "BottomBoard"; exactly one is the result.
/// </summary>
public sealed class whiteboard : Component
{
    public static int resultado { get => RunState.Current.Classroom.resultado; set => RunState.Current.Classroom.resultado = value; }
    public static int resultado1 { get => RunState.Current.Classroom.resultado1; set => RunState.Current.Classroom.resultado1 = value; }
    public static int resultado2 { get => RunState.Current.Classroom.resultado2; set => RunState.Current.Classroom.resultado2 = value; }
    public static int resultado3 { get => RunState.Current.Classroom.resultado3; set => RunState.Current.Classroom.resultado3 = value; }

    public UiText? textoEnPizarra;
    public UiText? ansRight;
    public UiText? ansLeft;
    public UiText? ansTop;
    public UiText? ansBottom;
    /// <summary>
    /// Empty until the first sum is drawn; afterwards the four candidates in board order: right,
    /// left, top, bottom.
    /// </summary>
    public List<int> resultados = new();

    protected override void Start() => ImprimirTexto();

    public void ImprimirTexto()
    {
        var sum = SiguienteSuma();
        if (textoEnPizarra is not null) textoEnPizarra.Text = sum;
        showAnswers();
    }

    /// <summary>Draws a new sum and its candidates: the result, result ± c (c 1..4) and result ± d (d 6..9).</summary>
    public string SiguienteSuma()
    {
        var a = Random.Range(1, 10);
        var b = Random.Range(1, 10);
        var op = Random.Range(1, 4);
        var c = Random.Range(1, 5);
        var d = Random.Range(6, 10);
        // The result can be zero or negative: 2 - 9 gives -7.
        var (text, result) = op switch
        {
            1 => ($"{a} + {b}", a + b),
            2 => ($"{a} - {b}", a - b),
            _ => ($"{a} x {b}", a * b),
        };
        resultado = result;
        resultado1 = result + c;
        resultado2 = result - c;
        // With c at most 4 and d at least 6, the four candidates always differ: 7 x 8 with c = 3
        // and d = 6 gives 56, 59, 53 and either 62 or 50.
        resultado3 = Random.Range(0, 2) == 0 ? result + d : result - d;
        resultados = ShuffleList(new List<int> { resultado, resultado1, resultado2, resultado3 });
        return text;
    }

    public List<int> ShuffleList(List<int> alpha) => FuncionesStatics.ShuffleList(alpha);

    public void showAnswers()
    {
        Write(ansRight, 0);
        Write(ansLeft, 1);
        Write(ansTop, 2);
        Write(ansBottom, 3);
    }

    private void Write(UiText? board, int entry)
    {
        // The count check leaves a board's text alone while no sum has been drawn.
        if (board is not null && entry < resultados.Count) board.Text = resultados[entry].ToString(CultureInfo.InvariantCulture);
    }
}
