using System.Runtime.InteropServices;

namespace Schoolday.Platform;

/// <summary>
/// The two POSIX calls a durable save needs and .NET does not offer: syncing a folder, so a
/// rename inside it survives a power cut, and making a hard link, so the backup of the last good
/// save costs no copy. Elsewhere than Linux the folder sync is skipped and links are not tried.
/// </summary>
internal static partial class NativeFileSystem
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;
    private const int InvalidArgument = 22; // EINVAL: the file system cannot sync folders

    // O_DIRECTORY differs between the x86 and ARM families of Linux.
    private static int DirectoryOnly => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X86 or Architecture.X64 => 0x10000,
        Architecture.Arm or Architecture.Arm64 => 0x4000,
        _ => 0,
    };

    public static void SyncDirectory(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        var descriptor = open(folder, ReadOnly | DirectoryOnly | CloseOnExec);
        if (descriptor < 0) throw NativeError("could not open the folder to sync it", folder);
        try
        {
            if (fsync(descriptor) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
                throw NativeError("could not sync the folder", folder);
        }
        finally
        {
            close(descriptor);
        }
    }

    /// <summary>Makes <paramref name="link"/> a second name of <paramref name="existing"/>; false when that is not possible here.</summary>
    public static bool TryHardLink(string existing, string link) =>
        OperatingSystem.IsLinux() && NativeLink(existing, link) == 0;

    private static IOException NativeError(string what, string path)
    {
        var code = Marshal.GetLastPInvokeError();
        return new IOException($"{what} {path}: {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int NativeLink(string existing, string link);
}
