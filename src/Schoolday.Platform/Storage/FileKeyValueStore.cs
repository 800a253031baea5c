using System.Globalization;

namespace Schoolday.Platform;

/// <summary>
/// The game's save: values kept in memory and written to one JSON file in the save folder.
///
/// A save never leaves the folder without a good file, and the game's frame never waits on the
/// disk. Flush takes the values as they stand and hands them to one writer thread, which writes
/// a uniquely named temporary file and syncs it to disk, keeps the current file as the backup,
/// renames the temporary file over the save and syncs the folder. A failed write leaves the old
/// file as it was; at the game's next frame (or the next wait for the writer) it logs one error
/// and sets <see cref="SaveProblem"/> until a write succeeds; the values stay in memory for a
/// later try. Whatever ends the run or reads the file back first waits for the writer
/// (<see cref="FlushAndWait"/>, <see cref="WaitForWrites"/>, disposing).
///
/// Loading never throws over a bad file: a damaged save is moved aside under a timestamped name
/// (never deleted) and the backup is loaded instead, else the game starts from nothing. A save
/// with values that cannot be used is loaded without them, and a copy of it as it was is kept
/// aside under the same kind of name before anything overwrites it. A save that exists but cannot
/// be read, and a folder that will not say whether it holds one, are left alone and the run does
/// not save, so an intact career is never replaced by a fresh one.
///
/// With <c>lockFolder</c> the store holds the operating system's advisory lock on the folder for
/// its lifetime (the kernel drops it when the process dies), and never saves without it. A second
/// game on a locked folder, and a game that cannot take the lock at all (a folder in the lock
/// file's place, a lock file it may not open, a read-only disk), loads the save but never writes,
/// moves or removes anything in it.
/// </summary>
public sealed class FileKeyValueStore : TableStore, IDisposable
{
    private readonly SaveFileNames _names;
    private readonly GameLog _log;
    private readonly TimeProvider _clock;
    private readonly Dictionary<string, (object Value, int Bytes)> _entrySizes = new(StringComparer.Ordinal);
    private FileStream? _lock;

    // The table version last handed to the writer; -1 when the file on disk must be rewritten regardless.
    private long _flushedVersion;

    private readonly SaveWriter _writer;

    // Set when writing would destroy something (another game's save, an unreadable or stuck file): the run does not save.
    private string? _writeBlockedBecause;

    private string? _saveProblem;

    // Set when the folder's lock was asked for and not had: nothing in the folder may change.
    private bool _leavesFolderAlone;

    // The file the values came from, as loaded, until a copy of it has been kept aside.
    private byte[]? _loadedBytes;
    private string? _loadedFrom;
    private readonly HashSet<string> _reportedWrongTypes = new(StringComparer.Ordinal);

    /// <summary>Opens the save in <paramref name="folder"/>, creating the folder when it is missing, and loads it.</summary>
    /// <param name="names">What the game calls its save file and lock file.</param>
    /// <param name="lockFolder">Hold the folder's lock for the store's lifetime; a store that cannot get it does not save.</param>
    public FileKeyValueStore(string folder, SaveFileNames names, GameLog log, TimeProvider? clock = null, bool lockFolder = false)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(log);
        _names = names;
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, names.SaveFile);
        BackupPath = FilePath + ".bak";
        _log = log;
        _clock = clock ?? TimeProvider.System;
        Values.WrongType = OnWrongType;
        _writer = new SaveWriter(Write);
        Load(lockFolder);
    }

    public string Folder { get; }
    public string FilePath { get; }
    public string BackupPath { get; }

    /// <summary>Whether a path names a regular file, found out without opening it (a pipe would wait for a writer).</summary>
    public static bool IsRegularFile(string path) => NativeFileSystem.KindOf(path, out _) == PathKind.RegularFile;

    /// <summary>Whether this run may write the save at all (false for a second game on a locked folder, or over an unreadable save).</summary>
    public bool CanSave => _writeBlockedBecause is null;

    public override string? SaveProblem => _saveProblem;

    /// <summary>
    /// Hands the values to the writer and returns at once; the writer saves them in the order
    /// they were flushed. False when saving is known to fail before any write (the run may not
    /// save, or the values are too big).
    /// </summary>
    public override bool Flush()
    {
        if (_writeBlockedBecause is not null)
        {
            if (_saveProblem != _writeBlockedBecause) _log.Error($"not saving to {FilePath}: {_writeBlockedBecause}");
            _saveProblem = _writeBlockedBecause;
            return false;
        }
        if (_flushedVersion == Values.Version && _saveProblem is null) return true;

        var version = Values.Version;
        var contents = SaveFileFormat.Write(Values.InKeyOrder());
        if (contents.Length > SaveFileFormat.MaxFileBytes)
        {
            // Loading would reject such a file as damaged, so writing it would lose the save.
            return Failed(SaveFailure.TooBig, $"not saving to {FilePath}: the values take {contents.Length} bytes, more than the {SaveFileFormat.MaxFileBytes} a save may hold; the previous save is kept");
        }
        _flushedVersion = version;
        _writer.Hand(new SaveWrite(version, contents));
        return true;
    }

    /// <summary>Flushes and waits until the writer has saved everything; false (with the log line) when a write failed.</summary>
    public override bool FlushAndWait()
    {
        Flush();
        WaitForWrites();
        return _saveProblem is null;
    }

    /// <summary>Waits until every flushed save is on disk (or has failed), then reports how the writes went.</summary>
    public void WaitForWrites()
    {
        _writer.WaitUntilIdle();
        ReportFinishedWrites();
    }

    /// <summary>Waits for the writer without reporting, so a test can see what the next frame reports.</summary>
    internal void WaitUntilWritten() => _writer.WaitUntilIdle();

    /// <summary>Logs each write the writer has finished since the last call, and keeps <see cref="SaveProblem"/> up to date.</summary>
    public override void ReportFinishedWrites()
    {
        foreach (var outcome in _writer.TakeOutcomes())
        {
            outcome.Crash?.Throw();
            if (outcome.Problem is { } problem)
            {
                // The problem stands until a write succeeds, so the next flush writes again even unchanged.
                Failed(problem, outcome.Line!);
                continue;
            }
            if (_saveProblem is not null) _log.Info($"saved to {FilePath} again");
            _saveProblem = null;
        }
    }

    /// <summary>
    /// The writer's work: one whole durable save of <paramref name="write"/>, reported back as its
    /// outcome. A save it <paramref name="replaced"/> before that was written becomes the backup,
    /// as it would have had it been written first.
    /// </summary>
    private SaveOutcome Write(SaveWrite write, SaveWrite? replaced)
    {
        var temporary = TemporaryNameFor(FilePath);
        try
        {
            SaveFolder.Create(Folder);
            WriteDurably(temporary, write.Contents);
            if (replaced is { } skipped) WriteBackup(skipped.Contents);
            else if (File.Exists(FilePath)) KeepAsBackup(FilePath);
            File.Move(temporary, FilePath, overwrite: true);
            NativeFileSystem.SyncDirectory(Folder);
            return new SaveOutcome(write.Version, null, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return new SaveOutcome(write.Version, SaveFailure.Describe(e), $"could not save the game to {FilePath}, the previous save is kept: {e.Message}");
        }
    }

    public override void KeepLoadedCopy(string reason)
    {
        if (_loadedBytes is null || _loadedFrom is null) return;
        if (_leavesFolderAlone) return;
        var aside = AsideName(_loadedFrom);
        try
        {
            WriteDurably(aside, _loadedBytes);
            _log.Info($"kept a copy of {_loadedFrom} as loaded at {aside} ({reason})");
            _loadedBytes = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not keep a copy of {_loadedFrom} at {aside} ({reason}): {e.Message}");
        }
    }

    /// <summary>Waits for the writer to finish, then lets go of the folder's lock.</summary>
    public void Dispose()
    {
        WaitForWrites();
        _lock?.Dispose();
        _lock = null;
    }

    private protected override bool Admits(string key, object value)
    {
        var bytes = SaveFileFormat.EmptyFileBytes + SizeOf(key, value);
        foreach (var (other, current) in Values.InKeyOrder())
            if (other != key) bytes += SizeOf(other, current);
        if (bytes <= SaveFileFormat.MaxFileBytes) return true;
        _log.Error($"not storing the value \"{key}\": the save would take {bytes} bytes, more than the {SaveFileFormat.MaxFileBytes} a save may hold; it keeps its previous value");
        return false;
    }

    private int SizeOf(string key, object value)
    {
        if (_entrySizes.TryGetValue(key, out var known) && ReferenceEquals(known.Value, value)) return known.Bytes;
        var bytes = SaveFileFormat.EntryBytes(key, value);
        _entrySizes[key] = (value, bytes);
        return bytes;
    }

    private bool Failed(string problem, string line)
    {
        _saveProblem = problem;
        _log.Error(line);
        return false;
    }

    private void OnWrongType(string key, string expected, object found)
    {
        if (!_reportedWrongTypes.Add(key)) return;
        var kind = found switch { int => "an integer", float => "a float", _ => "a text" };
        _log.Error($"the value \"{key}\" of the save is {kind}, but the game reads it as {expected}; it reads as its default");
        KeepLoadedCopy($"\"{key}\" has the wrong type");
    }

    private void Load(bool lockFolder)
    {
        try
        {
            SaveFolder.Create(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _saveProblem = SaveFailure.Describe(e);
            _log.Error($"could not create the save folder {Folder}, starting without a save: {e.Message}");
            // A folder made later (a disk that comes back) would be saved into without the lock.
            if (lockFolder)
            {
                _writeBlockedBecause = SaveFailure.CannotLock;
                _leavesFolderAlone = true;
            }
            return;
        }
        if (lockFolder && !TryLock()) return;
        RemoveUnfinishedWrites();

        if (!TryLoad(FilePath, "save")) return;
        if (TryLoad(BackupPath, "backup save") && _loadedFrom == BackupPath)
        {
            _log.Info($"loaded the backup save {BackupPath}");
            // The save file itself is gone or aside, so the next flush writes it even unchanged.
            _flushedVersion = -1;
        }
    }

    /// <summary>
    /// Loads the file at <paramref name="path"/> when it is usable. True when loading may go on to
    /// the next candidate (the file is missing, was damaged, or was loaded); false when the folder
    /// cannot be read at all, so nothing else is tried.
    /// </summary>
    private bool TryLoad(string path, string what)
    {
        if (_loadedFrom is not null) return true;
        switch (NativeFileSystem.KindOf(path, out var problem))
        {
            case PathKind.Missing:
                return true;
            case PathKind.CannotTell:
                Block(SaveFailure.UnreadableFolder, $"cannot tell whether there is a {what} at {path} ({problem}); the game starts without it and will not save, so nothing there is replaced");
                return false;
            case PathKind.Folder:
                MoveAside(path, what, "it is a folder, not a file");
                return true;
            case PathKind.Other:
                MoveAside(path, what, "it is not a regular file (a pipe, a device or a socket)");
                return true;
        }

        byte[] bytes;
        try
        {
            bytes = ReadAtMost(path, SaveFileFormat.MaxFileBytes + 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // It may be perfectly good; the player can fix the permission. Never take it for damaged.
            Block(SaveFailure.UnreadableSave, $"the {what} {path} cannot be read ({e.Message}); it is left as it is and the game will not save over it");
            return true;
        }

        var reading = SaveFileFormat.Read(bytes);
        if (reading.IsDamaged)
        {
            MoveAside(path, what, reading.Damage!);
            return true;
        }
        Values.Load(reading.Values!);
        _flushedVersion = Values.Version;
        _loadedFrom = path;
        _loadedBytes = bytes;
        foreach (var dropped in reading.DroppedValues)
            _log.Error($"in the {what} {path}, {dropped}");
        if (reading.DroppedValues.Count > 0)
        {
            KeepLoadedCopy($"{reading.DroppedValues.Count} value(s) could not be read");
            // The next flush writes the save without them, so the damage is reported once, not at every start.
            _flushedVersion = -1;
        }
        return true;
    }

    private void Block(string problem, string line)
    {
        _writeBlockedBecause ??= problem;
        _saveProblem = _writeBlockedBecause;
        _log.Error(line);
    }

    /// <summary>
    /// Takes the folder's lock. False when it cannot be had, because another game holds it or
    /// because no lock can be made here: this store then only reads, since a game that saves
    /// without the lock could write over another game's career.
    /// </summary>
    private bool TryLock()
    {
        var path = Path.Combine(Folder, _names.LockFile);
        var kind = NativeFileSystem.KindOf(path, out _);
        if (kind is PathKind.Folder or PathKind.Other)
        {
            var what = kind == PathKind.Folder ? "is a folder, not a file" : "is not a regular file (a pipe, a device or a socket)";
            // Not ours to remove: it may hold something of the player's.
            return NoLock(SaveFailure.CannotLock, $"could not lock the save folder {Folder}: {path} {what}; it is left as it is and this game will not save");
        }
        try
        {
            _lock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1);
            return true;
        }
        catch (IOException e) when (e.HResult == WouldBlock || e.HResult == SharingViolation)
        {
            return NoLock(SaveFailure.AnotherGame(_names.GameName), $"another game is using the save folder {Folder}; this game will not save, so that game's career is not overwritten");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return NoLock(SaveFailure.CannotLock, $"could not lock the save folder {Folder}: {e.Message}; this game will not save, so no other game's career is overwritten");
        }
    }

    private bool NoLock(string problem, string line)
    {
        Block(problem, line);
        _leavesFolderAlone = true;
        LoadWithoutTouching();
        return false;
    }

    private const int WouldBlock = 11;                                   // EWOULDBLOCK, from flock
    private const int SharingViolation = unchecked((int)0x80070020);     // the same on Windows

    /// <summary>Reads the save (or its backup) for a game that must leave the folder exactly as it is.</summary>
    private void LoadWithoutTouching()
    {
        foreach (var path in new[] { FilePath, BackupPath })
        {
            var kind = NativeFileSystem.KindOf(path, out var problem);
            if (kind == PathKind.CannotTell)
            {
                Block(SaveFailure.UnreadableFolder, $"cannot tell whether there is a save at {path} ({problem}); the game starts without it");
                return;
            }
            if (kind != PathKind.RegularFile) continue;
            try
            {
                var reading = SaveFileFormat.Read(ReadAtMost(path, SaveFileFormat.MaxFileBytes + 1));
                if (reading.IsDamaged) continue;
                Values.Load(reading.Values!);
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Try the backup.
            }
        }
    }

    private static byte[] ReadAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        // Read one byte past the limit rather than trusting the reported length.
        var buffer = new byte[limit];
        var length = 0;
        int count;
        while (length < buffer.Length && (count = stream.Read(buffer, length, buffer.Length - length)) > 0)
            length += count;
        return buffer[..length];
    }

    private string AsideName(string path)
    {
        var stamp = _clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var counter = 2; Path.Exists(aside); counter++) aside = $"{path}.damaged-{stamp}-{counter}";
        return aside;
    }

    private void MoveAside(string path, string what, string damage)
    {
        var aside = AsideName(path);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside, overwrite: false);
            _log.Error($"the {what} {path} is damaged ({damage}); it was moved aside to {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Block(SaveFailure.DamagedSaveStuck, $"the {what} {path} is damaged ({damage}) and could not be moved aside, so the game will not save: {e.Message}");
        }
    }

    /// <summary>Removes temporary files left by a write that was cut short; the save they were for is still whole.</summary>
    private void RemoveUnfinishedWrites()
    {
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(Folder, _names.SaveFile + ".*.tmp"))
            {
                TryDelete(leftover);
                _log.Info($"removed the unfinished save write {leftover}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not list the save folder {Folder} ({e.Message}); the save is looked for by its name");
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

    private void WriteBackup(byte[] contents)
    {
        var temporary = TemporaryNameFor(BackupPath);
        try
        {
            WriteDurably(temporary, contents);
            File.Move(temporary, BackupPath, overwrite: true);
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
