using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>A slider that follows the class grade, frame by frame.</summary>
public sealed class slider : Component
{
    public UiSlider? nota;

    protected override void Start()
    {
        if (nota is not null) nota.Value = 0f;
    }

    protected override void Update()
    {
        if (nota is not null) nota.Value = BoardsAns.nuevaNotaClase;
    }
}
