namespace Garage.Game.Content.Sound;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A sine with a quickly fading bright overtone: a marimba-like mallet.</summary>
    Mallet,

    /// <summary>A sine with inharmonic partials: a small bell.</summary>
    Bell,
}
