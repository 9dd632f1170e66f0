/*
 * Grades log entries by severity, rising from Info to Error.
 */
namespace Garage.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
