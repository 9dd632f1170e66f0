namespace Garage.Window.Tests.Smoke;

/// <summary>A theory that needs a display server; skipped, saying why, where none can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (DisplayServer.Unavailable() is { } reason)
        {
            Skip = reason;
        }
    }
}
