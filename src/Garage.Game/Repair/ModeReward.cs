namespace Garage.Game.Repair;

/// <summary>A car-wash or denting level reward: its kind (1 car colour, 2 towel, 3 water flush) and item from 0.</summary>
public readonly record struct ModeReward(int RewardNo, int Item)
{
    public const int CarColour = 1;
    public const int Towel = 2;
    public const int WaterFlush = 3;
}
