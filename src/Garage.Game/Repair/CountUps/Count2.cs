namespace Garage.Game.Repair.CountUps;

/// <summary>Shows 0 to 15 during its first second, then pays 15 coins, one per frame.</summary>
public class Count2 : FixedCoinCounter
{
    protected override int DisplayLimit => 16;

    protected override int PayLimit => 15;
}
