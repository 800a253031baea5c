using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The main menu's new-career button, with the confirmation menu shown when a career is saved.</summary>
public sealed class NewCareer : Component
{
    public GameObject? sureMenu;
    public LevelManager? levelManager;

    protected override void Start() => levelManager = FindObjectOfType<LevelManager>();

    private bool _holding;

    /// <summary>Escape answers the question as "Keep it" does. While it is asked, the menu behind it stands still, as it does under any notice.</summary>
    protected override void Update()
    {
        if (sureMenu is { ActiveSelf: true } && Input.GetKeyDown(Key.Escape)) HideSureMenu();
        var asking = sureMenu is { ActiveInHierarchy: true };
        if (asking == _holding) return;
        _holding = asking;
        Time.TimeScale = asking ? 0f : 1f;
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
