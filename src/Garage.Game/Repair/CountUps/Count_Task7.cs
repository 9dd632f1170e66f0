/*
 * Bounds row offsets by the mean row, so a lowered row stays at least 1 when the mean is positive;
 * the first six rows' offsets cancel in pairs.
 */
namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 7 rows; multiplied payments compound.</summary>
public class Count_Task7 : MultiplierPanel
{
    public Count_Task7()
    {
        Score = 5;
        LBScore = 10;
    }

    protected override int Rows => 7;

    protected override int OffsetBound(int mean) => mean;

    protected override bool CoinsCompound => true;
}
