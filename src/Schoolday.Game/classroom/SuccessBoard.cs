using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Shows the share of right board answers given since it last showed, and starts the count again.
/// With no answers since then there is no share to show, and it says so with "--".
/// </summary>
public sealed class SuccessBoard : Component
{
    public const string NoAnswers = "--";

    public UiText? text;
    public static float porcentajeAciertos { get => RunState.Current.Classroom.porcentajeAciertos; set => RunState.Current.Classroom.porcentajeAciertos = value; }

    protected override void Start()
    {
        text ??= GetComponent<UiText>();
        var answered = Classroom.aciertos + Classroom.errores;
        var p = PorcentajeAciertos(Classroom.aciertos, Classroom.errores);
        porcentajeAciertos = answered > 0 ? p : 0f;
        if (text is not null)
        {
            var shown = answered > 0 ? MathF.Round(p, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture) + "%" : NoAnswers;
            text.Text = "Board Success " + shown;
        }
        ResetAciertos();
    }

    public float PorcentajeAciertos(float aciertos, float errores) => aciertos / (aciertos + errores) * 100f;

    public void ResetAciertos()
    {
        Classroom.aciertos = 0;
        Classroom.errores = 0;
    }
}
