using System.Diagnostics;

namespace Schoolday.Platform;

/// <summary>Opens a checked link with the desktop's opener, passing it as a single argument (no shell).</summary>
public sealed class SystemBrowser : ILinkOpener
{
    public void Open(Uri link)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        using var _ = Process.Start(start);
    }
}
