using System.Diagnostics;
using Garage.Engine;
using Garage.Engine.Device;

namespace Garage.Desktop;

/// <summary>
/// Opens links with the desktop opener (xdg-open on Linux), the address passed as one argument of
/// an argument list, never through a shell.
/// </summary>
internal sealed class DesktopLinkOpener(EngineLog log) : ILinkOpener
{
    public bool Open(string url)
    {
        try
        {
            using var process = Process.Start(CreateStartInfo(url));
            return process != null;
        }
        catch (Exception error)
        {
            log.Warning($"Could not open a link with {OpenerProgram} (it comes with the xdg-utils package): {error.Message}");
            return false;
        }
    }

    internal static string OpenerProgram =>
        "xdg-open";

    internal static ProcessStartInfo CreateStartInfo(string url)
    {
        var info = new ProcessStartInfo(OpenerProgram)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        info.ArgumentList.Add(url);
        return info;
    }
}
