/*
 * Supplies the X display that the window tests draw on. Unavailable tells whether one can be had,
 * and Acquire then returns an instance that either borrows the display named in DISPLAY or owns an
 * Xvfb process it has just started. RunClient points a client program at that display through its
 * environment. Disposing the instance stops the server only when it is owned, so it must outlive
 * each program still using the display.
 */
using System.Diagnostics;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// An X display for the window test: the one in DISPLAY, else a private Xvfb started for the test
/// (it reports its own display number, so parallel runs never collide).
/// </summary>
internal sealed class DisplayServer : IDisposable
{
    /// <summary>
    /// Null when the display was borrowed from DISPLAY, which is how Dispose knows to leave that
    /// server running.
    /// </summary>
    private readonly Process? _xvfb;

    private DisplayServer(string display, Process? xvfb)
    {
        Display = display;
        _xvfb = xvfb;
    }

    public string Display { get; }

    /// <summary>Why the window test cannot run here, or null when it can.</summary>
    public static string? Unavailable()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        return OnPath("Xvfb") != null || OnPath("xvfb-run") != null
            ? null
            : "No display server: DISPLAY is not set and Xvfb is not installed (.ci/run-window-deps.sh installs it).";
    }

    public static DisplayServer Acquire()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            return new DisplayServer(existing, null);
        }
        var start = new ProcessStartInfo(OnPath("Xvfb") ?? "Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // With -displayfd 1, Xvfb picks a free display number and writes it to standard output,
        // where Acquire reads it.
        foreach (var arg in (string[])["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"])
        {
            start.ArgumentList.Add(arg);
        }
        var xvfb = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        xvfb.ErrorDataReceived += (_, _) => { };
        // Draining standard error keeps a full pipe from blocking the server; the text itself is
        // dropped.
        xvfb.BeginErrorReadLine();
        // Blocks until the server reports its number, so the display accepts clients once Acquire
        // returns. A line "99" becomes ":99"; null means the output closed without a number.
        var number = xvfb.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            xvfb.Kill();
            throw new InvalidOperationException("Xvfb did not report a display number.");
        }
        return new DisplayServer(":" + number.Trim(), xvfb);
    }

    public static string? OnPath(string program)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, program);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>Runs an X client (xdotool) on this display and returns its output.</summary>
    public (int Code, string Output) RunClient(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["DISPLAY"] = Display;
        using var client = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        // Both streams are read while the client runs, since a client that fills an unread pipe
        // would stall until the timeout.
        var output = client.StandardOutput.ReadToEndAsync();
        var errors = client.StandardError.ReadToEndAsync();
        if (!client.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            client.Kill();
            return (-1, "timed out");
        }
        return (client.ExitCode, output.Result + errors.Result);
    }

    public void Dispose()
    {
        if (_xvfb is { HasExited: false })
        {
            _xvfb.Kill();
            // Kill only requests the end, so this waits until the process is really gone.
            _xvfb.WaitForExit();
        }
        _xvfb?.Dispose();
    }
}
