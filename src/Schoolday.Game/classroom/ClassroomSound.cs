using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The classroom's sound chosen from the class grade, for the lesson driver and every answer
/// board: calm music at a class grade of 1 or more, else a murmur of noise. The clip is set in any
/// case; a source already playing goes on as it is. A source that was not playing starts, with the
/// calm or the noise volume when one is given (else at the volume it has); the answer boards also
/// stop the level music for the calm music and start it again for the noise.
/// </summary>
public static class ClassroomSound
{
    public static void Choose(AudioSource? source, AudioClip? calmClip, AudioClip? noiseClip, bool switchesLevelMusic, float calmVolume, float? noiseVolume)
    {
        if (source is null) return;
        var calm = BoardsAns.nuevaNotaClase >= 1f;
        source.Clip = calm ? calmClip : noiseClip;
        if (source.IsPlaying) return;
        if (switchesLevelMusic)
        {
            if (calm) MusicManagerTeach.stopPlayingLevelMusic();
            else MusicManagerTeach.startPlayingLevelMusic();
        }
        source.Play();
        if ((calm ? calmVolume : noiseVolume) is { } volume) source.Volume = volume;
    }
}
