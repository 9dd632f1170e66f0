namespace Garage.Engine.Audio;

/// <summary>
/// One sound that started: the frame it started in, its clip, the name of the source's object (null
/// for a one-shot at a point), how it was started, its volume (the source's, with mute as 0; the
/// listener volume is not included) and whether it loops.
/// </summary>
public readonly record struct PlayedSound(long Frame, string Clip, string? Source, PlayKind Kind, float Volume, bool Loop);
