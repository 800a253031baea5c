using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The main menu's new-career button, with the confirmation menu shown when a career is saved.</summary>
public sealed class NewCareer : Component
{
    public GameObject? sureMenu;
    public LevelManager? levelManager;

    protected override void Start() => levelManager = FindObjectOfType<LevelManager>();

    /// <summary>Escape answers the question as "Keep it" does.</summary>
    protected override void Update()
    {
        if (sureMenu is { ActiveSelf: true } && Input.GetKeyDown(Key.Escape)) HideSureMenu();
    }

    public void LoadNewCarreer()
    {
        var saved = PlayerPrefsManager.isGameSaved();
        if (saved)
        {
            Log.Info("is game saved" + saved);
            sureMenu?.SetActive(true);
            return;
        }
        levelManager?.ResetGradesLight();
        levelManager?.LoadNextLevel();
    }

    public void HideSureMenu() => sureMenu?.SetActive(false);
}
