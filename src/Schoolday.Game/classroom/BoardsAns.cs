using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// A maths answer board, showing one candidate number; its static <see cref="nuevaNotaClase"/>
/// is the running grade of the whole class.
/// </summary>
public sealed class BoardsAns : AnswerBoard
{
    /// <summary>The class grade, nominally 0..1; clamped at every scene change.</summary>
    public static float nuevaNotaClase { get => RunState.Current.Career.nuevaNotaClase; set => RunState.Current.Career.nuevaNotaClase = value; }

    public string ansString = "";
    public whiteboard? whiteboard;

    protected override Component? Board => whiteboard;

    protected override void Start()
    {
        whiteboard = FindObjectOfType<whiteboard>();
        TakeBoardAnimation();
        musicaClase = clase?.GetComponent<AudioSource>();
    }

    /// <summary>The number written on the board; 0 when the text is not a whole number.</summary>
    public int getAnswerInt()
    {
        ansString = FirstChildText();
        return int.TryParse(ansString, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    protected override void NextQuestion() => whiteboard?.ImprimirTexto();

    public override string RightAnswer => whiteboard.resultado.ToString(CultureInfo.InvariantCulture);

    public void principioAnimacionCorrecta() => DisableSumas();

    public void finalAnimacionCorrecta() => EnableSumas();

    public void EnableTick() { }

    public void DisableTick() { }
}
