namespace Garage.Game.Repair;

/// <summary>
/// One pass of the level-complete count-up: a count runs in big steps (total / divisor) while it is
/// more than ten below its total, then by one. Every step moves at least one and none passes the total.
/// </summary>
public static class CountUpStep
{
    public const int CoinDivisor = 10;
    public const int PointsDivisor = 20;
    private const int FineRange = 10;

    public static int Next(int count, int total, int divisor)
    {
        if (count >= total)
        {
            return count;
        }
        var step = (long)count < (long)total - FineRange ? Math.Max(1, total / divisor) : 1;
        return (int)Math.Min((long)count + step, total);
    }
}
