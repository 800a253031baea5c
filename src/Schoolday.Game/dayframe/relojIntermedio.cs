using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>A faster clock: its animation runs at double speed, and at its end it saves the students and moves on.</summary>
public sealed class relojIntermedio : Component
{
    public LevelManager? levelManager;
    public AudioSource? _audioSource;
    public AudioClip? alarma;
    public Animator? _anim;

    protected override void Start()
    {
        levelManager = FindObjectOfType<LevelManager>();
        _audioSource = SceneSearch.FirstAudioSource(Engine);
        _anim = GetComponent<Animator>();
        if (_anim is not null) _anim.Speed = 2f;
    }

    public void loadLevelFromClip() => Invoke(nameof(LoadNextLevel), 0.1f);

    public void LoadNextLevel()
    {
        PlayerPrefsManager._SaveAllStudentsGradesLight();
        levelManager?.LoadNextLevel();
    }
}
