namespace Garage.Game.Maps;

/// <summary>
/// The travel from the map into one shop on one car: the wait after the arrival signal and the map
/// clip it plays (car 2), car 1's map animation step (clip and the light panels it switches on),
/// the delays of step 1 and step 2, and the music track of step 2 (-1: none).
/// </summary>
public sealed record ShopTravel(
    MapShop Shop,
    float ArrivalDelay,
    string? ArrivalClip,
    string? MapClip,
    int PreviousLights,
    int Lights,
    float Step1Delay,
    float Step2Delay,
    int MusicTrack)
{
    /// <summary>Car 1's map animation step comes this long after the travel starts.</summary>
    public const float MapStepDelay = 1f;

    /// <summary>True when car 1's travel plays a map animation step.</summary>
    public bool HasMapStep => MapClip != null;
}
