using Garage.Engine;

namespace Garage.Desktop;

/// <summary>The run's log: <c>logs/garage.log</c> in the data directory (started afresh each run) and the console.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly StreamWriter? _file;

    public LogFile(string dataDirectory)
    {
        Path = System.IO.Path.Combine(dataDirectory, "logs", "garage.log");
        try
        {
            _file = new StreamWriter(Path, append: false) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"garage: cannot write the log file {Path} ({error.Message}); logging to the console only.");
        }
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {Label(level)} {message}";
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(line);
        }
        else
        {
            Console.WriteLine(line);
        }
        _file?.WriteLine(line);
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Sink(LogEntry entry) => Write(entry.Level, $"[frame {entry.Frame}] {entry.Message}");

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };

    public void Dispose() => _file?.Dispose();
}
