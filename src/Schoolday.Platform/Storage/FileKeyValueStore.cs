using System.Globalization;

namespace Schoolday.Platform;

/// <summary>
/// The game's save: values kept in memory and written to one JSON file in the save folder.
///
/// A save never leaves the folder without a good file. Flush writes a uniquely named temporary
/// file and syncs it to disk, keeps the current file as the backup, renames the temporary file
/// over the save and syncs the folder. A failed flush leaves the old file as it was, logs one
/// error and returns false; the values stay in memory for a later try.
///
/// Loading never throws over a bad file: a damaged save is moved aside under a timestamped name
/// (never deleted) and the backup is loaded instead, else the game starts from nothing. A single
/// unreadable value is dropped and reads as its default.
/// </summary>
public sealed class FileKeyValueStore : TableStore
{
    public const string FileName = "schoolday-save.json";

    private readonly GameLog _log;
    private readonly TimeProvider _clock;

    // The table version last written; -1 when the file on disk must be rewritten regardless.
    private long _savedVersion;

    // Set when a damaged file could not be moved aside: writing would replace it, so we don't.
    private string? _writeBlockedBecause;

    /// <summary>Opens the save in <paramref name="folder"/>, creating the folder when it is missing, and loads it.</summary>
    public FileKeyValueStore(string folder, GameLog log, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        BackupPath = FilePath + ".bak";
        _log = log;
        _clock = clock ?? TimeProvider.System;
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }
    public string BackupPath { get; }


    public override bool Flush()
    {
        if (_writeBlockedBecause is not null)
        {
            _log.Error($"not saving to {FilePath}: {_writeBlockedBecause}");
            return false;
        }
        if (_savedVersion == Values.Version) return true;

        var version = Values.Version;
        var contents = SaveFileFormat.Write(Values.InKeyOrder());
        if (contents.Length > SaveFileFormat.MaxFileBytes)
        {
            // Loading would reject such a file as damaged, so writing it would lose the save.
            _log.Error($"not saving to {FilePath}: the values take {contents.Length} bytes, more than the {SaveFileFormat.MaxFileBytes} a save may hold; the previous save is kept");
            return false;
        }
        var temporary = TemporaryNameFor(FilePath);
        try
        {
            Directory.CreateDirectory(Folder);
            WriteDurably(temporary, contents);
            if (File.Exists(FilePath)) KeepAsBackup(FilePath);
            File.Move(temporary, FilePath, overwrite: true);
            NativeFileSystem.SyncDirectory(Folder);
            _savedVersion = version;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            _log.Error($"could not save the game to {FilePath}, the previous save is kept: {e.Message}");
            return false;
        }
    }

    private void Load()
    {
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not create the save folder {Folder}, starting without a save: {e.Message}");
            return;
        }
        RemoveUnfinishedWrites();

        var main = ReadIfUsable(FilePath, "save");
        if (main is not null)
        {
            Values.Load(main);
            _savedVersion = Values.Version;
            return;
        }

        var backup = ReadIfUsable(BackupPath, "backup save");
        if (backup is null) return;
        Values.Load(backup);
        _log.Info($"loaded the backup save {BackupPath}");
        // The save file itself is gone or aside, so the next flush writes it even unchanged.
        _savedVersion = -1;
    }

    /// <summary>The values of the file at <paramref name="path"/>, or null when it is missing or damaged (then moved aside).</summary>
    private IReadOnlyDictionary<string, object>? ReadIfUsable(string path, string what)
    {
        if (!Path.Exists(path)) return null;

        var reading = ReadFile(path);
        if (reading.IsDamaged)
        {
            MoveAside(path, what, reading.Damage!);
            return null;
        }
        foreach (var dropped in reading.DroppedValues)
            _log.Error($"dropped the value {dropped} from the {what} {path}; it reads as its default");
        return reading.Values;
    }

    private static SaveFileReading ReadFile(string path)
    {
        if (Directory.Exists(path)) return SaveFileReading.Damaged("it is a folder, not a file");
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            // Read one byte past the limit rather than trusting the reported length.
            var buffer = new byte[SaveFileFormat.MaxFileBytes + 1];
            var length = 0;
            int count;
            while (length < buffer.Length && (count = stream.Read(buffer, length, buffer.Length - length)) > 0)
                length += count;
            return SaveFileFormat.Read(buffer.AsMemory(0, length));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SaveFileReading.Damaged("it cannot be read: " + e.Message);
        }
    }

    private void MoveAside(string path, string what, string damage)
    {
        var stamp = _clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var counter = 2; Path.Exists(aside); counter++) aside = $"{path}.damaged-{stamp}-{counter}";
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside, overwrite: false);
            _log.Error($"the {what} {path} is damaged ({damage}); it was moved aside to {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writeBlockedBecause = $"the damaged {what} {path} could not be moved aside and would be overwritten";
            _log.Error($"the {what} {path} is damaged ({damage}) and could not be moved aside, so the game will not save: {e.Message}");
        }
    }

    /// <summary>Removes temporary files left by a write that was cut short; the save they were for is still whole.</summary>
    private void RemoveUnfinishedWrites()
    {
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(Folder, FileName + ".*.tmp"))
            {
                TryDelete(leftover);
                _log.Info($"removed the unfinished save write {leftover}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Info($"could not look for unfinished save writes in {Folder}: {e.Message}");
        }
    }

    /// <summary>
    /// Makes the backup name point at the current save before the save is replaced. A hard link
    /// costs nothing and the old file stays whole because the save is only ever renamed over,
    /// never rewritten; where links are not possible a synced copy does the same.
    /// </summary>
    private static void KeepAsBackup(string current)
    {
        var backup = current + ".bak";
        var temporary = TemporaryNameFor(backup);
        try
        {
            if (!NativeFileSystem.TryHardLink(current, temporary))
            {
                File.Copy(current, temporary);
                using var copy = new FileStream(temporary, FileMode.Open, FileAccess.ReadWrite, FileShare.None, bufferSize: 1);
                copy.Flush(flushToDisk: true);
            }
            File.Move(temporary, backup, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void WriteDurably(string path, byte[] contents)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    // The process id and a random suffix keep two writers, or a writer and a crashed one, apart.
    private static string TemporaryNameFor(string path) =>
        $"{path}.{Environment.ProcessId}.{Random.Shared.Next():x8}.tmp";

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the next load removes leftovers.
        }
    }
}
