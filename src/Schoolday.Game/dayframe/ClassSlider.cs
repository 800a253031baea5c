using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>A bar filled to the class grade, frame by frame.</summary>
public sealed class ClassSlider : Component
{
    public UiImage? classGradeSlider;

    protected override void Start() => classGradeSlider = GetComponent<UiImage>();

    protected override void Update()
    {
        if (classGradeSlider is not null) classGradeSlider.FillAmount = BoardsAns.nuevaNotaClase;
    }
}
