using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>An answer board of the word-pair lessons (English and the foreign language): it shows one word.</summary>
public sealed class BoardAnsEnglish : AnswerBoard
{
    public string ans = "";
    public WhiteboardEnglish? whiteboard;

    protected override Component? Board => whiteboard;

    protected override void Start()
    {
        whiteboard = FindObjectOfType<WhiteboardEnglish>();
        TakeBoardAnimation();
        musicaClase = SceneSearch.FirstAudioSource(Engine);
    }

    public string getAnswer() => ans = FirstChildText();

    protected override void NextQuestion() => whiteboard?.ImprimirTexto();

    public void CheckMusicGrade()
    {
        if (!ChooseClassroomClip(out var calm)) return;
        if (calm)
        {
            MusicManagerTeach.stopPlayingLevelMusic();
            musicaClase!.Play();
            musicaClase.Volume = 0.8f;
        }
        else
        {
            MusicManagerTeach.startPlayingLevelMusic();
            musicaClase!.Play();
        }
    }
}
