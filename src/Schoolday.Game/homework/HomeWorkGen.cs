using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// A homework sheet of any other subject: four questions from the scene's question bank, each
/// answered either rightly or with the answer of a question that is not on the sheet. Its place
/// among the browser's sheets says which chosen student it belongs to, and it keeps its student
/// in the packed values of the career record.
/// </summary>
public sealed class HomeWorkGen : HomeworkSheet
{
    public string HWSubject = "";
    public UiText? respuesta1;
    public UiText? respuesta2;
    public UiText? respuesta3;
    public UiText? respuesta4;
    public List<string> preguntas = new();
    public List<string> respuestas = new();
    public List<int> Ordenacion = new();
    public List<int> OrdenacionRandom = new();

    protected override int PlaceAmongChosen()
    {
        indiceEnLaescena = HomeworkMark.SiblingPosition(GameObject) + 1;
        return indiceEnLaescena;
    }

    protected override void Fill()
    {
        FillList(Ordenacion);
        OrdenacionRandom = ShuffleList(Ordenacion);
        // The wrong answers come from the fifth to the eighth question of the shuffled order.
        if (OrdenacionRandom.Count < 8 || respuestas.Count < preguntas.Count)
        {
            Log.Error($"{GameObject.Name} has {preguntas.Count} questions and {respuestas.Count} answers; a sheet needs eight of each");
            return;
        }
        ShowQuestions();
        ShowAnswers(studentGrade);
    }

    protected override void Write(float grade, float friend)
    {
        PlayerPrefsManager._SetStudentGradeLight(studentIndex, grade);
        PlayerPrefsManager._SetStudentFriendLight(studentIndex, friend);
    }

    public void FillList(List<int> lista)
    {
        for (var i = 0; i < preguntas.Count; i++) lista.Add(i);
    }

    public void ShowQuestions()
    {
        var lines = Questions;
        for (var k = 1; k <= 4; k++)
            if (lines[k - 1] is { } line) line.Text = preguntas[OrdenacionRandom[k - 1]] + " :";
    }

    public void ShowAnswers(float gradoEstudiante)
    {
        var answers = new[] { respuesta1, respuesta2, respuesta3, respuesta4 };
        for (var k = 1; k <= 4; k++)
        {
            var right = Random.Range(0f, 1.5f) > 1 - gradoEstudiante;
            var shown = right ? OrdenacionRandom[k - 1] : OrdenacionRandom[k + 3];
            if (answers[k - 1] is { } line) line.Text = respuestas[shown];
            SetFlag(k, right);
        }
    }
}
