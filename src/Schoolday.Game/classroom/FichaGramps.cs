using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Six student cards, one per slot in slot order (the first six children), of which one is shown
/// at a time. The homework browser says which students were chosen and turns the cards; the
/// panel opens on the student of the sheet the browser shows.
/// </summary>
public sealed class FichaGramps : Component
{
    public List<GameObject> fichasInScene = new();
    public HwParent? hwparent;
    public List<int> studentsElegidosF = new();

    protected override void Start()
    {
        fichasInScene.Clear();
        for (var i = 0; i < GameObject.ChildCount && i < 6; i++) fichasInScene.Add(GameObject.GetChild(i));
        hwparent = FindObjectOfType<HwParent>();
        if (hwparent is not null) studentsElegidosF = new List<int>(hwparent.studentsElegidos);
        if (hwparent is not null) ShowFicha(hwparent.ShownStudent);
        else if (studentsElegidosF.Count > 0) ShowFicha(studentsElegidosF[0]);
    }

    /// <summary>Fills the shown card again from the record, after a homework sheet has changed its student.</summary>
    public void Refresh()
    {
        foreach (var card in fichasInScene)
            if (card.ActiveSelf)
                foreach (var field in card.GetComponentsInChildren<StudentFichas>()) field.CambiaContenido(field.studentIndex - 1);
    }

    /// <summary>Shows the card of slot nFActive (1..6) and hides the others.</summary>
    public void ShowFicha(int nFActive)
    {
        for (var i = 0; i < fichasInScene.Count; i++) fichasInScene[i].SetActive(i == nFActive - 1);
    }
}
