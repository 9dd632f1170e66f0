using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Press and release looks of a button, as legacy clips.</summary>
public class ButtonPress : Behaviour
{
    public GameObject? Press;

    public void IN() => Clips.Play(Press, "ButtonAnim");

    public void OUT() => Clips.Play(Press, "ButtonAnim2");
}
