using Garage.Engine;

namespace Garage.Desktop;

/// <summary>
/// The run's log: <c>logs/garage.log</c> in the data directory (started afresh each run) and the console.
/// Logging never stops the game: when the file cannot be written (a full disk) the log goes on to the
/// console only, and a console that cannot be written is left out.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _file;

    public LogFile(string dataDirectory)
    {
        Path = System.IO.Path.Combine(dataDirectory, "logs", "garage.log");
        try
        {
            _file = new StreamWriter(Path, append: false) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ToConsole(LogLevel.Warning, $"garage: cannot write the log file {Path} ({error.Message}); logging to the console only.");
        }
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {Label(level)} {message}";
        lock (_gate)
        {
            ToConsole(level, line);
            ToFile(line);
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Sink(LogEntry entry) => Write(entry.Level, $"[frame {entry.Frame}] {entry.Message}");

    private void ToFile(string line)
    {
        if (_file == null)
        {
            return;
        }
        try
        {
            _file.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            CloseFile();
            ToConsole(LogLevel.Warning, $"garage: the log file {Path} can no longer be written ({error.Message}); logging to the console only.");
        }
    }

    private void CloseFile()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // What was still buffered has nowhere to go.
        }
    }

    private static void ToConsole(LogLevel level, string line)
    {
        try
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
        }
        catch (IOException)
        {
            // A closed or full console must not end the game either.
        }
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };

    public void Dispose()
    {
        lock (_gate)
        {
            CloseFile();
        }
    }
}
