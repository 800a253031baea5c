namespace Schoolday.Game;

/// <summary>An answer board of the geography lessons: it shows one city.</summary>
public sealed class BoardAnsGeo : WordAnswerBoard<WhiteboardGeography>
{
    public BoardAnsGeo() : base(calmVolume: 1f, noiseVolume: 0.01f) { }

    public override string RightAnswer => WhiteboardGeography.ciudadRight;
}
