using Garage.Engine;

namespace Garage.Game.Menu;

/// <summary>Marks the part of a panel that pops in and out when the panel opens or closes.</summary>
public class ObjToBeAnimated : Behaviour
{
    public GameObject? animObj;
}
