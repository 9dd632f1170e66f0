namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 10 rows, counted up.</summary>
public class Count_Task10 : CountUpPanel
{
    public Count_Task10()
    {
        Score = 5;
        LBScore = 10;
    }

    protected override int Rows => 10;

    protected override int OffsetBound(int mean) => mean;
}
