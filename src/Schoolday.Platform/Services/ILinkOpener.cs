namespace Schoolday.Platform;

/// <summary>Hands a link to the system's browser.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
