namespace Schoolday.Platform;

/// <summary>Something drawn with a tint colour that animations can fade and recolour.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
