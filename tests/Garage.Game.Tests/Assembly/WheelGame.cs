using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>Opens the tyre view of a stage scene, its popup closed, and dresses its wheels by taps.</summary>
internal static class WheelGame
{
    public const string View = "TyreChange";

    public static GameDriver Tyres(AssemblyCar? car = null, params (string Key, object Value)[] saved)
    {
        car ??= AssemblyCar.Car1;
        var game = AssemblyGame.Launch(car.SceneName, AssemblyGame.AtStage(car, 4, saved));
        game.PressStart();
        game.CloseIntro(View, car.Index);
        return game;
    }

    public static CarFrame_TyreChange Chooser(this GameDriver game) => game.FindAny(View).GetComponent<CarFrame_TyreChange>()!;

    public static CarAssemblyUnlockedItems Shop(this GameDriver game) => game.FindAny(View + "Canvas").GetComponent<CarAssemblyUnlockedItems>()!;

    /// <summary>Opens the slot's list with its button and taps the style.</summary>
    public static void ChooseWheel(this GameDriver game, WheelSlot slot, int style)
    {
        game.Tap("WheelSlot" + slot.Number);
        game.Step();
        game.Tap(slot.ChooserButton(style));
    }

    /// <summary>
    /// Dresses each slot with a style of its own, then buys style 1 in the shop; returns the coins
    /// the shop took. Waits for every list and the shop to close, so the parts can be dragged on.
    /// </summary>
    public static int DressAndBuy(this GameDriver game)
    {
        foreach (var slot in WheelSlots.All)
        {
            game.ChooseWheel(slot, slot.Number + 1);
            game.RunUntil(() => !game.IsActive("Clickable"), 3f, "the wheel list to close");
            Xunit.Assert.Equal(slot.Number + 1, game.ShownStyle(slot));
        }
        var coins = game.Store.GetInt(Coins);
        game.OpenShop();
        game.Tap("CF_Wheel1");
        game.RunUntil(() => !game.IsActive("CF_Clickable"), 3f, "the wheel shop to close");
        Xunit.Assert.Equal(1, game.Store.GetInt(CarAssemblyUnlockedItems.OwnedKey(1)));
        Xunit.Assert.Equal(1, game.ShownStyle(WheelSlots.Slot1));
        return coins - game.Store.GetInt(Coins);
    }

    public static void OpenShop(this GameDriver game)
    {
        game.Tap("WheelShop");
        game.Step();
    }

    /// <summary>The style a slot's wheel shows, 0 when several or none.</summary>
    public static int ShownStyle(this GameDriver game, WheelSlot slot)
    {
        var shown = Enumerable.Range(1, WheelSlots.Styles).Where(n => game.IsActive($"WheelTransform{slot.Number}/Style{n}")).ToList();
        return shown.Count == 1 ? shown[0] : 0;
    }

    public static int[] Keys(this GameDriver game, WheelSlot slot) => [.. Enumerable.Range(1, WheelSlots.Styles).Select(n => game.Store.GetInt(slot.Key(n)))];

    public static bool CoinsShown(this GameDriver game) => game.IsShown("NotEnoughCredit");

    public static string Coins => RepairKeys.Diamond;
}
