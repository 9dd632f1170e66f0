using Garage.Engine;
using Garage.Engine.Animation;

namespace Garage.Game.Mechanic;

/// <summary>Names of the mechanic models' legacy clips and a safe way to play them.</summary>
public static class MechanicClips
{
    public const string Clap = "clap";
    public const string Wave = "wave";
    public const string Laugh = "laugh";
    public const string Idle2 = "idle2";
    public const string Idle3 = "idle3";

    public static void Play(GameObject? model, string clip)
    {
        if (model?.GetComponent<Animation>() is { } animation && animation.GetClip(clip) != null)
        {
            animation.Play(clip);
        }
    }
}
