namespace Schoolday.Game;

/// <summary>A whiteboard of a word lesson, which puts up its next question when its answer board's animation asks.</summary>
public interface IQuestionBoard
{
    void ImprimirTexto();
}
