namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 6 rows; each multiplied coin payment uses the first reward.</summary>
public class Count_Task6_1 : MultiplierPanel
{
    public Count_Task6_1()
    {
        Score = 30;
        LBScore = 100;
    }

    protected override int Rows => 6;

    protected override int OffsetBound(int mean) => mean;

    protected override bool CoinsCompound => false;
}
