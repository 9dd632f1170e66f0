using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>Buys from the item shop the way a child does: the shop button on a tool list, then a variant's lock or picture.</summary>
public static class ItemShopPlay
{
    /// <summary>Taps the shop button of tool list <paramref name="side"/> of task panel <paramref name="panel"/> and waits for the family panel.</summary>
    public static void OpenItemShop(this GameDriver game, int panel, int side, string familyPanel)
    {
        var list = $"SidePanel{panel}_{side}";
        game.RunUntil(() => game.IsShownNamed(list), 6f, $"tool list {list}");
        game.RunFor(0.6f);
        game.Tap(game.FindAny(list).transform.Find("ItemShopButton")!.gameObject);
        game.RunUntil(() => game.IsShownNamed(familyPanel), 1f, familyPanel);
    }

    /// <summary>Taps variant <paramref name="n"/> of a shown family panel: its lock while locked, else its picture.</summary>
    public static void TapVariant(this GameDriver game, string familyPanel, int n)
    {
        var cell = game.FindAny(familyPanel).transform.Find("Frame")!.GetChild(0).Find($"Variant{n}")!;
        var target = cell.Find("PriceLock") is { gameObject.activeSelf: true } locked ? locked.gameObject : cell.gameObject;
        game.Tap(target);
    }

    /// <summary>Opens the family panel from the tool list, buys variant n and waits for the panel to close.</summary>
    public static void BuyFromItemShop(this GameDriver game, int panel, int side, string familyPanel, int n)
    {
        game.OpenItemShop(panel, side, familyPanel);
        game.TapVariant(familyPanel, n);
        game.RunUntil(() => !game.IsShownNamed(familyPanel), 2f, $"{familyPanel} closing");
    }
}
