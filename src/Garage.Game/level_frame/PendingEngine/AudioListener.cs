// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.Audio;

public static class AudioListener
{
    public static bool pause { get; set; }
}
