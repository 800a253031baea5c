using System.Globalization;
using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Checks a save folder as the game would load it: the save file is there, loads with no error
/// line, and holds a career (saved flag 1, a class grade 0..1 and a resume scene of the game).
/// The files are read from a copy, so a damaged save is reported without being moved aside.
/// </summary>
public static class SaveCheck
{
    private const string Saved = PlayerPrefsManager.SavedKey;
    private const string Level = PlayerPrefsManager.LevelKey;
    private const string Grade = PlayerPrefsManager.ClassGradeKey;
    private static readonly string[] CareerKeys = { Saved, Level, Grade };

    public static int Run(string folder, TextWriter output, TextWriter errors)
    {
        var problems = Check(folder, out var summary);
        if (problems.Count == 0)
        {
            output.WriteLine($"save ok: {summary}");
            return 0;
        }
        foreach (var problem in problems) errors.WriteLine($"save check: {problem}");
        return 1;
    }

    /// <summary>What is wrong with the save in <paramref name="folder"/>; empty when it is good.</summary>
    public static IReadOnlyList<string> Check(string folder, out string summary)
    {
        summary = "";
        var file = Path.Combine(Path.GetFullPath(folder), GameSaveNames.Files.SaveFile);
        if (!File.Exists(file)) return new[] { $"there is no save file {file}" };
        // Copying a pipe or a device would wait for a writer or never end.
        if (!FileKeyValueStore.IsRegularFile(file)) return new[] { $"{file} is not a regular file (a pipe, a device or a socket)" };

        var copy = Path.Combine(Path.GetTempPath(), "schoolday-save-check-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(copy);
            File.Copy(file, Path.Combine(copy, GameSaveNames.Files.SaveFile));
            var log = new GameLog { Echo = false };
            var store = new FileKeyValueStore(copy, GameSaveNames.Files, log);

            // The store's lines name the copy; the player knows the file by its own name.
            var problems = log.Errors.Select(e => e.Replace(Path.Combine(copy, GameSaveNames.Files.SaveFile), file))
                .Select(e => e.Contains(file) ? e : $"{file}: {e}").ToList();
            foreach (var key in CareerKeys.Where(k => !store.HasKey(k))) problems.Add($"{file} has no \"{key}\"");
            if (problems.Count > 0) return problems;

            var saved = store.GetInt(Saved);
            var level = store.GetInt(Level);
            var grade = store.GetFloat(Grade);
            var scenes = GameScenes.CreateRegistry();
            if (saved != 1) problems.Add($"{file}: \"{Saved}\" is {saved}, not 1");
            if (!WeekCycle.IsWeekScene(level)) problems.Add($"{file}: \"{Level}\" is {level}, not a scene of the week the career can resume at");
            if (!(grade is >= 0f and <= 1f)) problems.Add($"{file}: \"{Grade}\" is {grade.ToString(CultureInfo.InvariantCulture)}, outside 0..1");
            if (problems.Count > 0) return problems;

            summary = string.Create(CultureInfo.InvariantCulture,
                $"{file}: a career that resumes at scene {level} \"{scenes[level].Name}\", class grade {GradeScale.LetterOrNull(grade)} ({grade:0.00})");
            return problems;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new[] { $"{file} cannot be read: {e.Message}" };
        }
        finally
        {
            try { Directory.Delete(copy, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* left to the temp cleanup */ }
        }
    }
}
