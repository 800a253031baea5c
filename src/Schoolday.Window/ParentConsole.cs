using System.Runtime.InteropServices;

namespace Schoolday.Window;

/// <summary>
/// The Windows build is a windowed program, which gets no console of its own. Started from a
/// console, it writes to that one (the headless run, --help, --version); started from Explorer
/// there is none to attach to and nothing changes. Output sent to a file or a pipe works either way.
/// </summary>
public static partial class ParentConsole
{
    private const int AttachParentProcess = -1;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(AttachParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
