/*
 * Draws row offsets from 0 to DivideNumber - 1; factors 2 then 3 make the coin payments 2 and 6
 * times the reward.
 */
namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 4 rows; multiplied payments compound.</summary>
public class Count_Task4 : MultiplierPanel
{
    public Count_Task4()
    {
        Score = 30;
        LBScore = 100;
    }

    protected override int Rows => 4;

    protected override int OffsetBound(int mean) => DivideNumber;

    protected override bool CoinsCompound => true;
}
