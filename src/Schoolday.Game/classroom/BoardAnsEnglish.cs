namespace Schoolday.Game;

/// <summary>An answer board of the word-pair lessons (English and the foreign language): it shows one word; its calm music plays at 0.8, its noise at the volume the source has.</summary>
public sealed class BoardAnsEnglish : WordAnswerBoard<WhiteboardEnglish>
{
    public BoardAnsEnglish() : base(calmVolume: 0.8f, noiseVolume: null) { }

    public override string RightAnswer => WhiteboardEnglish.palabraRight;
}
