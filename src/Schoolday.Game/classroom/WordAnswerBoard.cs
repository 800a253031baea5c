using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// An answer board of the lessons whose answers are words (English, the foreign language,
/// geography): it shows one candidate as text and takes its sound source from the scene. The
/// subjects' boards differ only in their whiteboard, their right answer and their calm and noise
/// volumes.
/// </summary>
public abstract class WordAnswerBoard<TWhiteboard> : AnswerBoard where TWhiteboard : Component, IQuestionBoard
{
    public string ans = "";
    public TWhiteboard? whiteboard;

    protected WordAnswerBoard(float calmVolume, float? noiseVolume)
    {
        this.calmVolume = calmVolume;
        this.noiseVolume = noiseVolume;
    }

    protected override Component? Board => whiteboard;

    protected override void Start()
    {
        whiteboard = FindObjectOfType<TWhiteboard>();
        TakeBoardAnimation();
        musicaClase = SceneSearch.FirstAudioSource(Engine);
    }

    public string getAnswer() => ans = FirstChildText();

    protected override void NextQuestion() => whiteboard?.ImprimirTexto();
}
