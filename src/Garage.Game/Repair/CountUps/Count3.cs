namespace Garage.Game.Repair.CountUps;

/// <summary>Shows 0 to 13 during its first second, then pays 13 coins, one per frame.</summary>
public class Count3 : FixedCoinCounter
{
    protected override int DisplayLimit => 14;

    protected override int PayLimit => 13;
}
