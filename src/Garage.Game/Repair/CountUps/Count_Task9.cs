namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 9 rows, counted up.</summary>
public class Count_Task9 : CountUpPanel
{
    public Count_Task9()
    {
        Score = 5;
        LBScore = 10;
    }

    protected override int Rows => 9;

    protected override int OffsetBound(int mean) => mean;
}
