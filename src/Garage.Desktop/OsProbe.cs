/*
 * Answers two questions for the engine's device probes: is there a network, and how much memory is
 * there. The interface methods only forward to the static ones, which read the Linux system files
 * when they exist and otherwise ask the runtime. Read or access failures do not reach the caller:
 * the network then counts as unreachable, while the memory size falls back to the runtime's
 * figure.
 */
using Garage.Engine.Device;

namespace Garage.Desktop;

/// <summary>What the operating system says about the network and the memory size.</summary>
internal sealed class OsProbe : INetworkProbe, IMemoryProbe
{
    private const string NetDirectory = "/sys/class/net";
    private const string MemInfo = "/proc/meminfo";

    public NetworkReachability Read() => Reachability();

    public int TotalMb() => MemoryMb();

    /// <summary>On Linux: online when a network interface other than loopback is up.</summary>
    public static NetworkReachability Reachability()
    {
        try
        {
            if (Directory.Exists(NetDirectory))
            {
                foreach (var device in Directory.EnumerateDirectories(NetDirectory))
                {
                    if (Path.GetFileName(device) == "lo")
                    {
                        continue;
                    }
                    var state = Path.Combine(device, "operstate");
                    // The file's text ends in a line break, hence the Trim. Only the exact word
                    // "up" counts; an interface in another state is passed over.
                    if (File.Exists(state) && File.ReadAllText(state).Trim() == "up")
                    {
                        return NetworkReachability.ReachableViaLocalAreaNetwork;
                    }
                }
                // Once the directory exists its answer is final, and the runtime is not asked as
                // well.
                return NetworkReachability.NotReachable;
            }
            return System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.ReachableViaLocalAreaNetwork
                : NetworkReachability.NotReachable;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Net.NetworkInformation.NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }

    /// <summary>Total memory in MB: MemTotal of /proc/meminfo on Linux, else what the runtime sees.</summary>
    public static int MemoryMb()
    {
        try
        {
            if (File.Exists(MemInfo))
            {
                foreach (var line in File.ReadLines(MemInfo))
                {
                    var total = ParseMemTotalKb(line);
                    if (total > 0)
                    {
                        // Clamped while still a long, so the cast cannot wrap. 16318480 kB / 1024
                        // gives 15936 MB, rounded down.
                        return (int)Math.Min(int.MaxValue, total / 1024);
                    }
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
        // Reached when the file is absent, unreadable or has no usable MemTotal line.
        return (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }

    /// <summary>The kB of a "MemTotal:  16318480 kB" line; 0 for any other line.</summary>
    internal static long ParseMemTotalKb(string line)
    {
        const string Key = "MemTotal:";
        if (!line.StartsWith(Key, StringComparison.Ordinal))
        {
            return 0;
        }
        // For "MemTotal:  16318480 kB" the trimmed rest is "16318480 kB"; cutting at its first
        // space leaves the digits. Without a unit the whole rest is parsed, and text that is not a
        // number gives 0, like a line that does not match.
        var rest = line.AsSpan(Key.Length).Trim();
        var space = rest.IndexOf(' ');
        var digits = space < 0 ? rest : rest[..space];
        return long.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var kb) ? kb : 0;
    }
}
