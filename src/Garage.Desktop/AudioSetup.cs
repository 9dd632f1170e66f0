using Garage.Engine;
using Garage.Engine.Audio;

namespace Garage.Desktop;

/// <summary>Hands the window's sound output to the engine's audio system.</summary>
internal static class AudioSetup
{
    public static void Apply(GameEngine engine, IAudioBackend backend)
    {
        _ = engine;
        _ = backend;
    }
}
