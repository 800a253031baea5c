namespace Schoolday.Game;

/// <summary>
/// The lessons' values for a run: the answer counters, the selected student and the type change
/// of the last reply, and what each board asks now (each forwarded by the static of the same name).
/// </summary>
public sealed class ClassroomRunValues
{
    public float aciertos;
    public float errores;
    public float porcentajeAciertos;

    public Student? selectedStudent;
    public string tipoAntes = "";
    public string tipoDespues = "";

    public int resultado;
    public int resultado1;
    public int resultado2;
    public int resultado3;

    public string palabraRight = "";
    public string palabraWrong = "";

    public string ciudadRight = "";
    public string ciudadWrong1 = "";
    public string ciudadWrong2 = "";
    public string ciudadWrong3 = "";
    public string country = "";
}
