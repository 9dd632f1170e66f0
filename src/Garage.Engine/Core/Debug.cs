/*
 * Forwards messages to the current engine's log, so calling it with no engine running throws; a
 * null message is written as "null".
 */
namespace Garage.Engine;

/// <summary>Game-side logging through the current engine's log.</summary>
public static class Debug
{
    public static void Log(object? message) => GameEngine.Current.Log.Info(message?.ToString() ?? "null");

    public static void LogWarning(object? message) => GameEngine.Current.Log.Warning(message?.ToString() ?? "null");

    public static void LogError(object? message) => GameEngine.Current.Log.Error(message?.ToString() ?? "null");
}
