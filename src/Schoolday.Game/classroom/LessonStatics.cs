namespace Schoolday.Game;

/// <summary>The lesson values that live for a run of the application, started afresh with a new game.</summary>
public static class LessonStatics
{
    public static void Reset()
    {
        Student.selectedStudent = null;
        Student.tipoAntes = "";
        Student.tipoDespues = "";
        Classroom.aciertos = 0;
        Classroom.errores = 0;
        whiteboard.resultado = whiteboard.resultado1 = whiteboard.resultado2 = whiteboard.resultado3 = 0;
        WhiteboardEnglish.palabraRight = WhiteboardEnglish.palabraWrong = "";
        WhiteboardGeography.ciudadRight = WhiteboardGeography.ciudadWrong1 = WhiteboardGeography.ciudadWrong2 = WhiteboardGeography.ciudadWrong3 = "";
        WhiteboardGeography.country = "";
        SuccessBoard.porcentajeAciertos = 0;
    }
}
