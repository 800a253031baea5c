using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The main menu's new-career button, with the confirmation menu shown when a career is saved.</summary>
public sealed class NewCareer : Component
{
    public GameObject? sureMenu;
    public LevelManager? levelManager;

    protected override void Start() => levelManager = FindObjectOfType<LevelManager>();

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
