using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// A register card that shows one student at a time out of four of its own choosing, turned with
/// the keys R (next) and E (back) or its two buttons. It stands in the homework scenes' pause
/// menu, apart from the card panel beside the sheet.
/// </summary>
public sealed class FichaHW : Component
{
    public StudentFichas[] apartados = Array.Empty<StudentFichas>();
    public List<int> studentsElegidos = new();
    public int index;

    /// <summary>Says which of the four is shown ("2 of 4").</summary>
    public UiText? position;

    protected override void Awake()
    {
        elije4Students();
        CambiaInfoConIndice(index, studentsElegidos);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.R)) studentDerecha();
        if (Input.GetKeyDown(Key.E)) studentIzqda();
    }

    public void elije4Students()
    {
        var all = FuncionesStatics.Shuffle(new List<int> { 1, 2, 3, 4, 5, 6 }, Random);
        studentsElegidos = all.GetRange(0, 4);
    }

    public void CambiaInfoConIndice(int indice, List<int> estudiantesElegidos)
    {
        if (indice < 0 || indice >= estudiantesElegidos.Count) return;
        var slot = estudiantesElegidos[indice];
        foreach (var section in apartados)
        {
            section.studentIndex = slot;
            section.CambiaContenido(slot - 1);
        }
        if (position is not null) position.Text = string.Create(CultureInfo.InvariantCulture, $"{indice + 1} of {estudiantesElegidos.Count}");
    }

    public void studentDerecha()
    {
        index = (index + 1) % 4;
        CambiaInfoConIndice(index, studentsElegidos);
    }

    public void studentIzqda()
    {
        index = (index + 3) % 4;
        CambiaInfoConIndice(index, studentsElegidos);
    }
}
