/*
 * Reads the process's memory figures from the Linux status file, afresh on each property access.
 * Both properties go through Field, which returns 0 when the file, the line or a readable number
 * is missing.
 */
namespace Garage.Bench.Scenes;

/// <summary>The process's resident memory now and at its peak, from /proc (zero where there is none).</summary>
internal static class ProcessMemory
{
    public static long ResidentBytes => Field("VmRSS:");

    public static long PeakResidentBytes => Field("VmHWM:");

    private static long Field(string name)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
        {
            return 0;
        }
        foreach (var line in File.ReadLines(status))
        {
            if (line.StartsWith(name, StringComparison.Ordinal))
            {
                // The value is in kilobytes: "VmRSS: 2048 kB" gives "2048" and returns 2097152.
                var kilobytes = line[name.Length..].Trim().Split(' ')[0];
                return long.TryParse(kilobytes, out var value) ? value * 1024 : 0;
            }
        }
        return 0;
    }

    public static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024.0):F1} MB";
}
