using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// One tool list of a station controller: its list number, the family it sells, the selection-key
/// prefixes it writes one-hot (the family's own first, then copies), whether those run over six keys
/// instead of the list length, the extra key set on every choice ("{0}" stands for the item number),
/// the refresh flags it raises, its side panel, whether that panel closes without testing, and the
/// scene objects (by the controller's names) it shows and hides.
/// </summary>
public sealed record ToolListKind(
    int Number,
    ItemFamily Family,
    string[] SelectionPrefixes,
    Action RaiseFlags,
    int SidePanel,
    string[] Shown,
    string[] Hidden,
    string? ExtraKey = null,
    bool SixKeys = false,
    bool CloseAlways = false);
