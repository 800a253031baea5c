namespace Schoolday;

/// <summary>What --simulate was asked for.</summary>
public sealed record SimulationOptions(int Careers, string Policy, int Seed, int Jobs, int Days, string? CsvFile, string? ChartFile)
{
    public const int DefaultDays = 60;
}
