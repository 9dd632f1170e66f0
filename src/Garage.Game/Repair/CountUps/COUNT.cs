namespace Garage.Game.Repair.CountUps;

/// <summary>Shows 0 to 16 during its first second, then pays 16 coins, one per frame.</summary>
public class COUNT : FixedCoinCounter
{
    protected override int DisplayLimit => 17;

    protected override int PayLimit => 16;
}
