namespace Garage.Game.Items;

/// <summary>
/// One paint category's reset: its family, the variant that stays chosen (0: none), whether the fuel
/// station's copies are cleared, and the refresh flags it raises.
/// </summary>
public sealed record PaintResetCategory(int Index, ItemFamily Family, int DefaultVariant, bool ClearsCopies, Action RaiseFlags);
