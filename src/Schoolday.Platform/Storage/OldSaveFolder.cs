namespace Schoolday.Platform;

/// <summary>
/// Brings a save from the place every system used before (the XDG data home) to the system's
/// own place, the first time the game starts on Windows or macOS after the change. Nothing is
/// ever overwritten: a folder that already holds a save is left as it is, and when a move fails
/// the game plays from the old folder, where the save still is.
/// </summary>
public static class OldSaveFolder
{
    /// <summary>The folder to play from: <paramref name="newFolder"/>, with the old save moved in if there was one.</summary>
    public static string MoveInto(string newFolder, string oldFolder, string saveFile, GameLog log)
    {
        var oldSave = Path.Combine(oldFolder, saveFile);
        if (Path.GetFullPath(oldFolder) == Path.GetFullPath(newFolder) || !File.Exists(oldSave)) return newFolder;
        if (File.Exists(Path.Combine(newFolder, saveFile)))
        {
            log.Info($"a save from before is still in {oldFolder}; the one in {newFolder} is played, that one is left where it is");
            return newFolder;
        }
        try
        {
            SaveFolder.Create(newFolder);
            // The backup and the damaged copies go first, the save itself last: should the move
            // stop half way, the save is still found in the old folder next time and the move goes on.
            var files = Directory.GetFiles(oldFolder, saveFile + ".*").Where(f => !f.EndsWith(".tmp", StringComparison.Ordinal)).Append(oldSave);
            foreach (var file in files)
            {
                var target = Path.Combine(newFolder, Path.GetFileName(file));
                if (!File.Exists(target)) File.Move(file, target);
            }
            log.Info($"moved the save from {oldFolder} to {newFolder}, where this system keeps a program's data");
            return newFolder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"could not move the save from {oldFolder} to {newFolder}, playing from the old folder: {e.Message}");
            return oldFolder;
        }
    }
}
