namespace Garage.Desktop;

/// <summary>One line of a window script (a drag also has the point it ends at).</summary>
internal readonly record struct ScriptStep(string Verb, string Argument, float X, float Y, int Count, int Line, float ToX = 0f, float ToY = 0f);
