namespace Schoolday;

/// <summary>
/// --simulate: makes the CSV and the chart files first (a path that cannot be written is refused
/// before any career plays), plays the careers, writing each career's line as it finishes, then
/// prints the table and draws the chart. Ctrl+C or a termination request stops the careers still
/// playing and gives the table, the lines and the chart of those that finished.
/// </summary>
public static class SimulateMode
{
    public static int Run(SimulationOptions options, TextWriter output, SimulationProgress? progress, TextWriter errors, CancellationToken stop = default)
    {
        SimulationCsv? csv = null;
        FileStream? chart = null;
        try
        {
            if (options.CsvFile is { } csvFile) csv = Make(() => new SimulationCsv(csvFile, options.Policy, options.Days), "--csv", csvFile, errors);
            if (options.CsvFile is not null && csv is null) return 2;
            if (options.ChartFile is { } chartFile) chart = Make(() => new FileStream(chartFile, FileMode.Create, FileAccess.Write, FileShare.Read), "--chart", chartFile, errors);
            if (options.ChartFile is not null && chart is null)
            {
                // The CSV was only just made for this run: nothing of the player's is lost with it.
                if (csv is not null)
                {
                    csv.Dispose();
                    csv = null;
                    File.Delete(options.CsvFile!);
                }
                return 2;
            }

            var careers = CareerSimulator.Run(options, progress, csv is null ? null : csv.Add, stop);
            var cut = careers.Count < options.Careers;
            if (cut)
            {
                csv?.WriteWaiting();
                errors.WriteLine($"schoolday: stopped after {careers.Count} of {options.Careers} careers; the table and the files hold the careers that finished");
            }
            output.Write(SimulationReport.Table(options.Policy, options.Days, careers));
            if (options.CsvFile is { } written) output.WriteLine($"one line per career in {written}");
            if (chart is not null)
            {
                GradeChartPicture.Write(chart, careers, options.Days);
                output.WriteLine($"the class grade by day drawn in {options.ChartFile}");
            }
            return cut ? 1 : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"schoolday: cannot write the simulation's files: {e.Message}");
            return 1;
        }
        finally
        {
            csv?.Dispose();
            chart?.Dispose();
        }
    }

    private static T? Make<T>(Func<T> open, string option, string path, TextWriter errors) where T : class
    {
        try
        {
            return open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"schoolday: {option} {path} cannot be written: {e.Message}");
            return null;
        }
    }
}
