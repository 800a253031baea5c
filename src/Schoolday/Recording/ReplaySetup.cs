using Schoolday.Game;

namespace Schoolday;

/// <summary>
/// Gets a replay ready: reads the recording, and puts the save it started from into a folder of
/// its own, so a replay never writes over a player's career: the --save-dir given, which must be
/// new or empty, or else a new folder under the temporary folder.
/// </summary>
public static class ReplaySetup
{
    public static bool TryPrepare(string file, int sceneCount, RunOptions options, out RunOptions replayOptions, out InputReplay? replay, out string? problem)
    {
        replayOptions = options;
        replay = null;
        problem = null;
        InputRecording recording;
        try { recording = InputRecording.Read(file, sceneCount); }
        catch (FormatException e) { problem = e.Message; return false; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { problem = $"cannot read the recording {file}: {e.Message}"; return false; }

        var folder = options.SaveDir ?? Path.Combine(Path.GetTempPath(), "schoolday-replay-" + Guid.NewGuid().ToString("N")[..12]);
        try
        {
            if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            {
                problem = $"--save-dir {folder} is not empty; a replay writes its save into a new or empty folder, so no career is written over";
                return false;
            }
            Directory.CreateDirectory(folder);
            var save = Path.Combine(folder, GameSaveNames.Files.SaveFile);
            if (recording.Save is { } bytes) File.WriteAllBytes(save, bytes);
            if (recording.Backup is { } backup) File.WriteAllBytes(save + ".bak", backup);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot prepare the replay's save folder {folder}: {e.Message}";
            return false;
        }

        replayOptions = options with { Seed = recording.Seed, StartScene = recording.StartScene, SaveDir = folder };
        replay = new InputReplay(recording, file);
        return true;
    }
}
