using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Whether a --record path may be written: never inside the save folder (where it could replace
/// the save, its backup or the lock), never over something that is not a regular file, and only
/// in a folder that is there. Checked before the save folder and its lock are made.
/// </summary>
public static class RecordingTarget
{
    /// <summary>Why the recording cannot go to <paramref name="path"/>; null when it can.</summary>
    public static string? Problem(string path, string saveFolder)
    {
        var file = Resolved(Path.GetFullPath(path));
        var folder = Resolved(Path.GetFullPath(saveFolder));
        var parent = Path.GetDirectoryName(file);
        if (IsWithin(file, folder) || (parent is not null && IsWithin(Resolved(parent), folder)))
            return $"it is in the save folder {folder}, where it could write over the career; record to a file outside it";
        if (Directory.Exists(file)) return "it is a folder";
        if (File.Exists(file) && !FileKeyValueStore.IsRegularFile(file)) return "it is not a regular file (a pipe, a device or a socket)";
        if (parent is not null && !Directory.Exists(parent)) return $"there is no folder {parent}";
        return null;
    }

    private static bool IsWithin(string path, string folder)
    {
        var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var trimmed = Path.TrimEndingDirectorySeparator(folder);
        return string.Equals(path, trimmed, comparison) || path.StartsWith(trimmed + Path.DirectorySeparatorChar, comparison);
    }

    /// <summary>The path with a link at its end followed to what it finally names.</summary>
    private static string Resolved(string path)
    {
        try
        {
            FileSystemInfo info = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
            return info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return path;
        }
    }
}
