using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The inspector at the back of the classroom: his remarks come in his speech bubble, in an order
/// shuffled when the inspection starts and repeated from the first after the last. His
/// animation shows and hides the bubble.
/// </summary>
public sealed class Inspector : Component
{
    public GameObject? bocata;
    public UiText? textoEnBocata;
    public List<string> inspectorComments = new();
    public int contadorComments;

    protected override void Start() => FuncionesStatics.ShuffleListString(inspectorComments);

    public void ActivarBocataYCambiandoFrase()
    {
        if (inspectorComments.Count == 0) return;
        bocata?.SetActive(true);
        if (textoEnBocata is not null) textoEnBocata.Text = inspectorComments[contadorComments];
        contadorComments = (contadorComments + 1) % inspectorComments.Count;
    }

    public void DeactivateBocata() => bocata?.SetActive(false);
}
