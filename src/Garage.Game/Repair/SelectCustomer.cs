using Garage.Engine;

namespace Garage.Game.Repair;

/// <summary>Shows the first of its seven customers when it starts.</summary>
public class SelectCustomer : Behaviour
{
    public List<GameObject?> Customer = [];

    protected override void Start() => CheckCharacter.ShowOnly(Customer, 0);
}
