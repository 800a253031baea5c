using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>An answer board of the geography lessons: it shows one city.</summary>
public sealed class BoardAnsGeo : AnswerBoard
{
    public string ans = "";
    public WhiteboardGeography? whiteboard;

    protected override Component? Board => whiteboard;

    protected override void Start()
    {
        whiteboard = FindObjectOfType<WhiteboardGeography>();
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
            musicaClase.Volume = 1f;
        }
        else
        {
            MusicManagerTeach.startPlayingLevelMusic();
            musicaClase!.Play();
            musicaClase.Volume = 0.01f;
        }
    }
}
