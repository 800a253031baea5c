namespace Schoolday.Window;

/// <summary>Whether a frame draws its bottom part directly, shows the kept picture of it, or draws it into the picture first.</summary>
public enum CacheUse
{
    None,
    Show,
    Redraw,
}
