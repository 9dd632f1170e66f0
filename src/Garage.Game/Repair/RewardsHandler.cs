using Garage.Engine.Rendering;

namespace Garage.Game.Repair;

/// <summary>The pictures of one kind of mode reward (1 car colour, 2 towel, 3 water flush), by item from 0.</summary>
public sealed class RewardsHandler
{
    public int rewardNo;

    public List<Sprite?> rewardImgs = [];
}
