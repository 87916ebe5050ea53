namespace Quorvane.Dev;

/// <summary>This process's memory in RAM as the system counts it, managed and native, code and pictures alike.</summary>
public static class Resident
{
    private const string Status = "/proc/self/status";

    /// <summary>Resident now, in megabytes.</summary>
    public static double NowMB => Read("VmRSS:");

    /// <summary>The most that has been resident at any moment of the run, in megabytes.</summary>
    public static double PeakMB => Read("VmHWM:");

    private static double Read(string field)
    {
        var line = File.ReadLines(Status).First(line => line.StartsWith(field, StringComparison.Ordinal));
        return Math.Round(long.Parse(line[field.Length..].Trim().Split(' ')[0]) / 1024.0, 1);
    }
}
