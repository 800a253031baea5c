using System.Globalization;

namespace Schoolday;

/// <summary>
/// --summarize: adds up the --csv files of runs over other seeds (shards of one large run, played
/// on any machines) into the table one run over all their seeds prints. Files that cannot be one
/// run's shards are refused, with the file and the reason: a line that is not a career, seeds in
/// more than one file, careers of another policy or another limit of days. With --chart it draws the
/// same picture of the class grade by day a single run draws.
/// </summary>
public static class SummarizeMode
{
    public static int Run(IReadOnlyList<string> files, string? chartFile, TextWriter output, TextWriter errors)
    {
        var careers = new List<CareerResult>();
        var shards = new List<Shard>();
        foreach (var file in files)
        {
            if (Read(file, careers, out var shard) is { } problem)
            {
                errors.WriteLine($"schoolday: --summarize: {problem}");
                return 2;
            }
            shards.Add(shard!);
        }
        if (Mismatch(shards) is { } mismatch)
        {
            errors.WriteLine($"schoolday: --summarize: {mismatch}");
            return 2;
        }
        var first = shards.First(s => s.Careers > 0);
        careers.Sort((a, b) => a.Seed.CompareTo(b.Seed));
        FileStream? chart = null;
        try
        {
            // Made before the table is printed, so a path that cannot be written is refused as --simulate refuses it.
            if (chartFile is not null) chart = new FileStream(chartFile, FileMode.Create, FileAccess.Write, FileShare.Read);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"schoolday: --chart {chartFile} cannot be written: {e.Message}");
            return 2;
        }
        using (chart)
        {
            output.Write(SimulationReport.Table(first.Policy!, first.MaxDays, careers));
            output.WriteLine(files.Count == 1 ? "from 1 file" : $"from {files.Count} files");
            if (chart is null) return 0;
            try
            {
                GradeChartPicture.Write(chart, careers, first.MaxDays);
            }
            catch (IOException e)
            {
                errors.WriteLine($"schoolday: --chart {chartFile} cannot be written: {e.Message}");
                return 1;
            }
            output.WriteLine($"the class grade by day drawn in {chartFile}");
            return 0;
        }
    }

    /// <summary>What one file holds: its careers' policy and days allowed, and the range of its seeds.</summary>
    private sealed record Shard(string File, string? Policy, int MaxDays, long FirstSeed, long LastSeed, int Careers);

    /// <summary>Adds the file's careers; null when it is a good shard, else why not (the file, the line, the reason).</summary>
    private static string? Read(string file, List<CareerResult> careers, out Shard? shard)
    {
        shard = null;
        IEnumerable<string> lines;
        try
        {
            lines = File.ReadLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot read {file}: {e.Message}";
        }
        string? policy = null;
        var maxDays = 0;
        long firstSeed = long.MaxValue, lastSeed = long.MinValue;
        var seeds = new HashSet<int>();
        var number = 0;
        try
        {
            foreach (var line in lines)
            {
                number++;
                if (number == 1)
                {
                    if (line != CareerCsv.Header) return $"{file} line 1: not the header of a --simulate --csv file of this game";
                    continue;
                }
                if (CareerCsv.Read(line, out var problem) is not { } read) return $"{file} line {number}: {problem}";
                policy ??= read.Policy;
                if (maxDays == 0) maxDays = read.MaxDays;
                if (read.Policy != policy) return $"{file} line {number}: the policy {read.Policy}, where the lines before it are {policy}; a table is of one policy";
                if (read.MaxDays != maxDays) return $"{file} line {number}: at most {read.MaxDays} days, where the lines before it have {maxDays}; a table is of one limit of days";
                if (!seeds.Add(read.Career.Seed)) return $"{file} line {number}: the seed {read.Career.Seed} comes twice";
                firstSeed = Math.Min(firstSeed, read.Career.Seed);
                lastSeed = Math.Max(lastSeed, read.Career.Seed);
                careers.Add(read.Career);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot read {file}: {e.Message}";
        }
        if (number == 0) return $"{file} is empty, not a --simulate --csv file";
        shard = new Shard(file, policy, maxDays, firstSeed, lastSeed, seeds.Count);
        return null;
    }

    /// <summary>Why the shards do not make one run: another policy or limit of days, or seed ranges that overlap.</summary>
    private static string? Mismatch(IReadOnlyList<Shard> shards)
    {
        var played = shards.Where(s => s.Careers > 0).ToList();
        if (played.Count == 0) return "the files hold no careers";
        var first = played[0];
        foreach (var other in played.Skip(1))
        {
            if (other.Policy != first.Policy)
                return $"{other.File} holds careers of the policy {other.Policy} and {first.File} of {first.Policy}; a table is of one policy";
            if (other.MaxDays != first.MaxDays)
                return $"{other.File} holds careers of at most {other.MaxDays} days and {first.File} of at most {first.MaxDays}; a table is of one limit of days";
        }
        var bySeed = played.OrderBy(s => s.FirstSeed).ToList();
        for (var i = 1; i < bySeed.Count; i++)
        {
            var (before, after) = (bySeed[i - 1], bySeed[i]);
            if (after.FirstSeed <= before.LastSeed)
                return string.Create(CultureInfo.InvariantCulture,
                    $"the seeds of {before.File} ({before.FirstSeed}..{before.LastSeed}) and {after.File} ({after.FirstSeed}..{after.LastSeed}) overlap; each career may be counted once");
        }
        return null;
    }
}
