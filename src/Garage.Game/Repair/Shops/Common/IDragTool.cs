namespace Garage.Game.Repair.Shops.Common;

/// <summary>Marks a shop's drag-tool component, so pause controls can switch every tool on a list of objects.</summary>
public interface IDragTool
{
}
