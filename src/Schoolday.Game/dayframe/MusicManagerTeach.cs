using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The background music, kept across scenes. Scenes that hold one create it again when they load;
/// the copy sees the kept one and removes itself, so only one tune ever plays.
/// </summary>
public sealed class MusicManagerTeach : Component
{
    public AudioSource? musica;
    public AudioClip? movida;
    public AudioClip? lenta;
    private bool _duplicate;

    protected override void Awake()
    {
        foreach (var other in FindObjectsOfType<MusicManagerTeach>())
        {
            if (other == this || other._duplicate || !other.GameObject.Persistent) continue;
            _duplicate = true;
            Destroy(GameObject);
            return;
        }
        Engine.KeepAcrossScenes(GameObject);
        musica ??= GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        if (_duplicate) return;
        musica = GetComponent<AudioSource>();
        // A run started past the main menu (at a period) plays the tune the main menu would have chosen.
        if (Engine.ActiveSceneIndex > WeekCycle.MainMenu) ChooseRightSongWithGrade();
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        if (!_duplicate && scene.BuildIndex == WeekCycle.MainMenu) ChooseRightSongWithGrade();
    }

    public void ChooseRightSongWithGrade() => PlayDifferentClip(BoardsAns.nuevaNotaClase > 0.5f ? lenta : movida);

    public void PlayDifferentClip(AudioClip? cancion)
    {
        musica ??= GetComponent<AudioSource>();
        if (musica is null || cancion is null || musica.Clip == cancion) return;
        musica.Clip = cancion;
        musica.Play();
        musica.Loop = true;
    }

    public static void stopPlayingLevelMusic() => Kept()?.musica?.Stop();

    public static void startPlayingLevelMusic() => Kept()?.musica?.Play();

    private static MusicManagerTeach? Kept() =>
        RunState.Current.Engine.FindObjectsOfType<MusicManagerTeach>().FirstOrDefault(m => !m._duplicate);
}
