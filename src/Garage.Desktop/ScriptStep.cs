namespace Garage.Desktop;

/// <summary>One line of a window script.</summary>
internal readonly record struct ScriptStep(string Verb, string Argument, float X, float Y, int Count, int Line)
{
    /// <summary>Where a drag ends, in design pixels.</summary>
    public float ToX { get; init; }

    public float ToY { get; init; }
}
