namespace Schoolday;

/// <summary>--simulate: plays the careers, prints the table and writes the CSV (and the chart when asked).</summary>
public static class SimulateMode
{
    public static int Run(SimulationOptions options, TextWriter output, TextWriter? progress, TextWriter errors)
    {
        var careers = CareerSimulator.Run(options, progress);
        output.Write(SimulationReport.Table(options.Policy, options.Days, careers));
        try
        {
            SimulationReport.WriteCsv(options.CsvFile, options, careers);
            output.WriteLine($"one line per career in {options.CsvFile}");
            if (options.ChartFile is { } chart)
            {
                GradeChartPicture.Write(chart, careers, options.Days);
                output.WriteLine($"the class grade by day drawn in {chart}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"schoolday: cannot write the simulation's files: {e.Message}");
            return 1;
        }
        return 0;
    }
}
