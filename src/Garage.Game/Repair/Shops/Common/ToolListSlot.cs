using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The scene data of one tool list: the price, lock overlay and price text of each item (item n at n - 1).</summary>
public sealed class ToolListSlot
{
    public List<int> prices = [];
    public List<GameObject?> lockedPanels = [];
    public List<Text?> pricingTxts = [];
}
