using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Names of the mechanic's clips; <see cref="PlayClappingAnim"/> plays the wave.</summary>
public class MechanicsAnimChanger : Behaviour
{
    public string wave = "wave";
    public string talk2 = "talk2";
    public string idle1 = "idle1";
    public string happy = "happy";

    public void PlayClappingAnim() => Clips.Play(gameObject, wave);
}
