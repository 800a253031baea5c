using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// A maths homework sheet: four sums, differences or products of one-digit numbers, each with
/// one shown answer that is right with a chance equal to the student's grade; a wrong answer is
/// the result moved by 1 to 4 or by 6 to 9, so it is never the result itself.
/// </summary>
public sealed class Homework : HomeworkSheet
{
    public UiText? respuesta1;
    public UiText? respuesta2;
    public UiText? respuesta3;
    public UiText? respuesta4;
    public int resultado;
    public int resultado1;
    public int resultado2;
    public int resultado3;
    public List<int> resultados = new();

    protected override void Fill() => CreaPreguntas(studentGrade);

    protected override void Write(float grade, float friend)
    {
        PlayerPrefsManager._SetStudentGrade(studentIndex, grade);
        PlayerPrefsManager._SetStudentFriend(studentIndex, friend);
    }

    /// <summary>Builds one question and its candidates; the first candidate is the answer shown.</summary>
    public string SiguienteSuma(float gradoEstudiante)
    {
        var a = Random.Range(1, 10);
        var b = Random.Range(1, 10);
        var op = Random.Range(1, 4);
        var d = Random.Range(1, 5);
        var e = Random.Range(6, 10);
        var (sign, result) = op switch { 1 => (" + ", a + b), 2 => (" - ", a - b), _ => (" x ", a * b) };
        resultado = result;
        resultado1 = result + d;
        resultado2 = result - d;
        resultado3 = Random.Range(0, 2) == 0 ? result + e : result - e;
        var u = Random.Range(0f, 1f);
        resultados = u > 1 - gradoEstudiante
            ? new List<int> { resultado }
            : ShuffleList(new List<int> { resultado1, resultado2, resultado3 });
        return Number(a) + sign + Number(b);
    }

    public void CreaPreguntas(float gradoEstudiante)
    {
        var questions = Questions;
        var answers = new[] { respuesta1, respuesta2, respuesta3, respuesta4 };
        for (var k = 1; k <= 4; k++)
        {
            var text = SiguienteSuma(gradoEstudiante) + " = ";
            if (questions[k - 1] is { } q) q.Text = text;
            if (answers[k - 1] is { } r) r.Text = Number(resultados[0]);
            SetFlag(k, resultados[0] == resultado);
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
