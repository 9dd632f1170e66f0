namespace Garage.Window.Tests.Smoke;

/// <summary>A fact that needs a display server; skipped, saying why, where none can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DisplayServer.Unavailable() is { } reason)
        {
            Skip = reason;
        }
    }
}
