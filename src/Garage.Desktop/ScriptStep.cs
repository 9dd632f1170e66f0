namespace Garage.Desktop;

/// <summary>One line of a window script.</summary>
/// <param name="ToX">Where a drag ends (design pixels, y up).</param>
internal readonly record struct ScriptStep(string Verb, string Argument, float X, float Y, int Count, int Line, float ToX = 0f, float ToY = 0f);
