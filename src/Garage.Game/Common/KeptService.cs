using Garage.Engine;

namespace Garage.Game.Common;

/// <summary>Services that live for the whole run: one shared instance, kept across scene loads.</summary>
public static class KeptService
{
    /// <summary>
    /// Makes <paramref name="self"/> the shared instance and keeps it across loads; a second copy (a scene
    /// that holds the service again) destroys itself and answers false.
    /// </summary>
    public static bool Claim<T>(ref T? instance, T self) where T : Behaviour
    {
        if (instance != null && !instance.IsDestroyed && instance != self)
        {
            Objects.Destroy(self.gameObject);
            return false;
        }
        instance = self;
        Objects.DontDestroyOnLoad(self.gameObject);
        return true;
    }
}
