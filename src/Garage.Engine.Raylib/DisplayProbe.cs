using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Garage.Engine.Raylib;

/// <summary>
/// Checks for a usable X display before the window is made: without one the native window code
/// crashes the process instead of failing, so the game could never say what is missing.
/// </summary>
public static partial class DisplayProbe
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(2);

    /// <summary>What is missing for a window, or null when the display in <c>DISPLAY</c> answers.</summary>
    public static string? Missing() => Missing(ProcessDisplay());

    /// <summary>
    /// DISPLAY as the native window code will see it: the C environment, which a host may have
    /// changed after start-up without .NET's copy knowing.
    /// </summary>
    private static string? ProcessDisplay()
    {
        try
        {
            return Marshal.PtrToStringUTF8(GetEnv("DISPLAY"));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return Environment.GetEnvironmentVariable("DISPLAY");
        }
    }

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetEnv(string name);

    public static string? Missing(string? display)
    {
        if (string.IsNullOrWhiteSpace(display))
        {
            return "no display server: the DISPLAY environment variable is not set";
        }
        var colon = display.LastIndexOf(':');
        var numberText = colon < 0 ? "" : display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(numberText, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return $"DISPLAY=\"{display}\" does not name a display (it should look like :0)";
        }
        var host = display[..colon];
        var reached = host.StartsWith('/')
            ? ConnectsUnix(host)
            : host is "" or "unix"
                ? ConnectsUnix($"/tmp/.X11-unix/X{number}") || ConnectsUnix($"\0/tmp/.X11-unix/X{number}")
                : ConnectsTcp(host, 6000 + number);
        return reached ? null : $"no display server answers at DISPLAY={display}";
    }

    private static bool ConnectsUnix(string path)
    {
        if (!path.StartsWith('\0') && !File.Exists(path))
        {
            return false;
        }
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static bool ConnectsTcp(string host, int port)
    {
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(host, port).Wait(ConnectTimeout) && client.Connected;
        }
        catch (Exception error) when (error is SocketException or AggregateException)
        {
            return false;
        }
    }
}
