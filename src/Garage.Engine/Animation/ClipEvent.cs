namespace Garage.Engine.Animation;

/// <summary>A method called by name on the behaviours of the animated object when the clip passes a time.</summary>
internal readonly record struct ClipEvent(float Time, string MethodName);
