namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 8 rows, counted up.</summary>
public class Count_Task8 : CountUpPanel
{
    public Count_Task8()
    {
        Score = 5;
        LBScore = 10;
    }

    protected override int Rows => 8;

    protected override int OffsetBound(int mean) => mean;
}
