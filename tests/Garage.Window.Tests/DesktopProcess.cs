/*
 * Starts the desktop program as a child process, collects its output and lets tests send it lines
 * and wait for replies. Standard output and error arrive through callbacks that end in Add, which
 * stores each line under a lock and then signals the semaphore. WaitForLine scans the stored lines
 * and sleeps on that semaphore between scans. Call WaitForExit before reading ExitCode or the
 * complete Output, and dispose the object so that no child is left running.
 */
using System.Diagnostics;
using System.Text;

namespace Garage.Window.Tests;

/// <summary>The real desktop build as a child process, with its output collected line by line.</summary>
internal sealed class DesktopProcess : IDisposable
{
    private readonly Process _process;
    /// <summary>
    /// Also serves as the lock for _lines, since both are filled together from callbacks that may
    /// run on different threads.
    /// </summary>
    private readonly StringBuilder _output = new();
    private readonly List<string> _lines = [];
    /// <summary>
    /// Released once per stored line. The count may exceed the lines still unread, which costs a
    /// waiter only an extra scan.
    /// </summary>
    private readonly SemaphoreSlim _lineArrived = new(0);

    private DesktopProcess(Process process)
    {
        _process = process;
        // Handlers are attached before reading begins, so the first lines are not missed.
        process.OutputDataReceived += (_, e) => Add(e.Data);
        process.ErrorDataReceived += (_, e) => Add(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Starts <c>dotnet Garage.Desktop.dll args</c>, or <paramref name="wrapper"/> around it.</summary>
    public static DesktopProcess Start(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, string? wrapper = null, IEnumerable<string>? wrapperArgs = null)
    {
        var start = new ProcessStartInfo(wrapper ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var arg in wrapperArgs ?? [])
        {
            start.ArgumentList.Add(arg);
        }
        // A wrapper becomes the program itself, giving the order wrapper, its arguments, dotnet,
        // the DLL, then args.
        if (wrapper != null)
        {
            start.ArgumentList.Add("dotnet");
        }
        start.ArgumentList.Add(RepositoryPaths.DesktopDll);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }
        return new DesktopProcess(Process.Start(start) ?? throw new InvalidOperationException("The desktop build did not start."));
    }

    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    public int ExitCode => _process.ExitCode;

    public void WriteLine(string line)
    {
        _process.StandardInput.WriteLine(line);
        // Flushing sends the line now, so a test can wait for its answer straight away.
        _process.StandardInput.Flush();
    }

    /// <summary>Waits for the <paramref name="occurrence"/>th output line starting with <paramref name="prefix"/>; null if the process ended or time ran out.</summary>
    public string? WaitForLine(string prefix, TimeSpan timeout, int occurrence = 1)
    {
        var deadline = DateTime.UtcNow + timeout;
        // Kept across rounds so each line is checked once per call. A new call starts at the first
        // line again: with lines A, B, A, occurrence 2 of A returns the third.
        var seen = 0;
        var found = 0;
        while (true)
        {
            lock (_output)
            {
                for (; seen < _lines.Count; seen++)
                {
                    if (_lines[seen].StartsWith(prefix, StringComparison.Ordinal) && ++found == occurrence)
                    {
                        return _lines[seen];
                    }
                }
            }
            var left = deadline - DateTime.UtcNow;
            // After the process has exited, its last lines may still be on their way, so null is
            // returned only when 200 ms pass without another signal.
            if (left <= TimeSpan.Zero || (_process.HasExited && !_lineArrived.Wait(200)))
            {
                return null;
            }
            // Sleeping at most 200 ms at a time lets the loop notice an exit that comes without
            // any output.
            _lineArrived.Wait(left < TimeSpan.FromMilliseconds(200) ? left : TimeSpan.FromMilliseconds(200));
        }
    }

    public bool WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            return false;
        }
        // The wait with a timeout can return before the redirected output is fully read; this one
        // also waits for both streams to end, so Output is complete.
        _process.WaitForExit();
        return true;
    }

    private void Add(string? line)
    {
        // Null marks the end of a stream, not an empty line.
        if (line == null)
        {
            return;
        }
        lock (_output)
        {
            _output.AppendLine(line);
            _lines.Add(line);
        }
        _lineArrived.Release();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            // The whole tree is killed because with a wrapper the desktop program is a child of
            // the process held here.
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        _process.Dispose();
        _lineArrived.Dispose();
    }
}
