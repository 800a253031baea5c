namespace Schoolday.Platform;

/// <summary>The easing curves the tween service knows, by their names.</summary>
public static class Ease
{
    public static Func<float, float>? ByName(string name) => name switch
    {
        "linear" => t => t,
        "easeOutSine" => t => MathF.Sin(t * MathF.PI / 2),
        "easeInSine" => t => 1 - MathF.Cos(t * MathF.PI / 2),
        "easeInOutSine" => t => -(MathF.Cos(MathF.PI * t) - 1) / 2,
        _ => null,
    };
}
