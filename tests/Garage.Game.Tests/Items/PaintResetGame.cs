using Garage.Game.Repair;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Repair.Shops;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>The paint shop with its reset dialogs: categories, their keys and their controls.</summary>
internal static class PaintResetGame
{
    public const int Panel = 5;

    /// <summary>Selection prefix, copy prefix (or null) and ownership prefix by category index.</summary>
    public static readonly (string Selected, string? Copy, string Owned)[] Keys =
    [
        ("Paint", "F_Paint", "P_Paint_"),
        ("Paint_Design", null, "Paint_Design_"),
        ("Rims", null, "P_Rims_"),
        ("Stickers", "F_Stickers", "P_Stickers_"),
        ("Glass", "F_Glass", "P_Glass_"),
        ("Spoiler", "F_Spoiler", "P_Spoilers_"),
    ];

    /// <summary>Variant 3 of every category chosen (with its fuel copy), and all six variants owned.</summary>
    public static (string Key, object Value)[] ChosenAndOwned(params (string Key, object Value)[] more)
    {
        var saved = new List<(string, object)>(more);
        foreach (var (selected, copy, owned) in Keys)
        {
            for (var n = 1; n <= 6; n++)
            {
                saved.Add((selected + n, n == 3 ? 1 : 0));
                saved.Add((owned + n, 1));
                if (copy != null)
                {
                    saved.Add((copy + n, n == 3 ? 1 : 0));
                }
            }
        }
        return [.. saved];
    }

    public static GameDriver InPaintShop(params (string Key, object Value)[] saved) => ShopGame.InShop(RepairStations.Paint, saved);

    /// <summary>A purchase in the item shop shows the category's reset button; here the test shows it.</summary>
    public static void ShowResetButton(this GameDriver game, int category)
    {
        game.FindAny($"ResetButton{category}").SetActive(true);
        game.Step();
    }

    public static bool IsPopupShown(this GameDriver game, int category) => game.IsActive($"ResetPopup{category}");

    public static void TapInPopup(this GameDriver game, int category, string button) =>
        game.Tap(game.Find($"ResetPopup{category}").transform.Find("Window/" + button)!.gameObject);
}
