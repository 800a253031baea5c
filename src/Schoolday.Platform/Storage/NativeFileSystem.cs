using System.Runtime.InteropServices;

namespace Schoolday.Platform;

/// <summary>
/// The POSIX calls a durable save needs and .NET does not offer: syncing a folder, so a rename
/// inside it survives a power cut; making a hard link, so the backup of the last good save costs
/// no copy; and asking what kind of file a path names without opening it, since opening a FIFO
/// for reading waits for a writer. Elsewhere than Linux the folder sync is skipped, links are not
/// tried and every existing path counts as a regular file or a folder.
/// </summary>
internal static partial class NativeFileSystem
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;
    private const int InvalidArgument = 22; // EINVAL: the file system cannot sync folders
    private const int PermissionDenied = 13; // EACCES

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
        // A folder the player may write but not list cannot be opened to sync; the rename itself is done.
        if (descriptor < 0 && Marshal.GetLastPInvokeError() == PermissionDenied) return;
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

    /// <summary>What is at <paramref name="path"/> (links followed), without opening it.</summary>
    public static PathKind KindOf(string path, out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux())
        {
            if (Directory.Exists(path)) return PathKind.Folder;
            return File.Exists(path) ? PathKind.RegularFile : PathKind.Missing;
        }
        Span<byte> buffer = stackalloc byte[StatxSize];
        buffer.Clear();
        if (statx(CurrentFolder, path, 0, StatxType, ref MemoryMarshal.GetReference(buffer)) != 0)
        {
            var code = Marshal.GetLastPInvokeError();
            if (code is NoSuchEntry or NotAFolder) return PathKind.Missing;
            problem = Marshal.GetPInvokeErrorMessage(code);
            return PathKind.CannotTell;
        }
        // stx_mode is the 16-bit field at byte 28, the same on every architecture.
        var mode = BitConverter.ToUInt16(buffer[28..30]) & FileTypeMask;
        return mode switch
        {
            RegularFileType => PathKind.RegularFile,
            FolderType => PathKind.Folder,
            _ => PathKind.Other,
        };
    }

    private const int StatxSize = 256;
    private const int CurrentFolder = -100; // AT_FDCWD
    private const uint StatxType = 0x1;
    private const int NoSuchEntry = 2;      // ENOENT
    private const int NotAFolder = 20;      // ENOTDIR: a part of the path is a file
    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;
    private const int FolderType = 0x4000;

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

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, ref byte buffer);

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int NativeLink(string existing, string link);
}
