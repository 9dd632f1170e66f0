namespace Garage.Platform.Analytics;

/// <summary>An SDK operation that completes on a later frame, on the main thread.</summary>
public sealed class PlatformOperation<T>
{
    public bool IsDone { get; private set; }

    public T? Result { get; private set; }

    /// <summary>The failure's message, when it failed.</summary>
    public string? Error { get; private set; }

    internal void Complete(T result)
    {
        Result = result;
        IsDone = true;
    }

    internal void Fail(string message)
    {
        Error = message;
        IsDone = true;
    }
}
