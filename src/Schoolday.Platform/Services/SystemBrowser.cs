using System.ComponentModel;
using System.Diagnostics;

namespace Schoolday.Platform;

/// <summary>
/// Opens a checked link with the desktop's opener (xdg-open on Linux, open on macOS, explorer on
/// Windows), passing it as a single argument with no shell in between. A program that cannot be
/// started throws, so the link service reports it; an opener that starts but then fails (no
/// browser set up) is reported in the log when it exits.
/// </summary>
/// <param name="program">The opener to run; the platform's usual one when null.</param>
public sealed class SystemBrowser(GameLog log, string? program = null) : ILinkOpener
{
    public static string UsualOpener =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private string OpenerProgram => program ?? UsualOpener;

    public void Open(Uri link)
    {
        var start = new ProcessStartInfo(OpenerProgram) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{OpenerProgram} did not start");
        _ = ReportExitAsync(process, link);
    }

    private async Task ReportExitAsync(Process process, Uri link)
    {
        using (process)
        {
            try
            {
                await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1)).ConfigureAwait(false);
                // explorer answers 1 even when it opened the link.
                if (process.ExitCode != 0 && !OperatingSystem.IsWindows())
                    log.Error($"The browser could not open {link}: {OpenerProgram} ended with code {process.ExitCode}");
            }
            catch (Exception e) when (e is TimeoutException or InvalidOperationException or Win32Exception)
            {
                // Still running after a minute (it became the browser) or gone without a code: nothing to report.
            }
        }
    }
}
