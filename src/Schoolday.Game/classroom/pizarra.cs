using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The typed-answer maths board: a sum ending in " =" and an input field for the result. It can
/// only lower the class grade; the scene's controls decide when its operations run.
/// </summary>
public sealed class pizarra : Component
{
    public UiText? textoEnPizarra;
    public int resultado;
    public UiText? intentoText;
    public UiInputField? intento;
    public GameObject? clase;
    public GradeDisplayed? grade;
    public AudioClip? musicaTranki;
    public AudioClip? ruido;
    public AudioSource? musicaClase;

    protected override void Start()
    {
        clase = Engine.Find(ClassroomNames.Classroom);
        ImprimirTexto();
        grade = Engine.Find(DayframeNames.ClassGradeLetter)?.GetComponent<GradeDisplayed>();
        musicaClase = SceneSearch.FirstAudioSource(Engine);
    }

    public void ImprimirTexto()
    {
        var sum = SiguienteSuma();
        if (textoEnPizarra is not null) textoEnPizarra.Text = sum;
        Log.Info($"the typed board shows {sum}");
    }

    public string SiguienteSuma()
    {
        var a = Random.Range(1, 10);
        var b = Random.Range(1, 10);
        var op = Random.Range(1, 4);
        (string text, resultado) = op switch
        {
            1 => ($"{a} + {b} =", a + b),
            2 => ($"{a} - {b} =", a - b),
            _ => ($"{a} x {b} =", a * b),
        };
        return text;
    }

    /// <summary>The typed answer read as a whole number (0 when it is not one) equals the result.</summary>
    public bool isIntentoRight()
    {
        var typed = intento?.Text ?? "";
        var n = int.TryParse(typed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : 0;
        return n == resultado;
    }

    public void renuevaTexto()
    {
        ImprimirTexto();
        if (intento is not null) intento.Text = "";
    }

    public void bajaNotaUnaVez(float amount) => BoardsAns.nuevaNotaClase -= amount;

    /// <summary>Called once a frame, lowers the class grade by 0.002 a second while asked to and while it is not below 0.</summary>
    public void bajaNotaConstante(bool baja)
    {
        if (baja && BoardsAns.nuevaNotaClase >= 0f) BoardsAns.nuevaNotaClase -= Time.DeltaTime / 500f;
    }
}
