namespace Garage.Engine;

/// <summary>One logged line with the frame it was logged in.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, long Frame);
