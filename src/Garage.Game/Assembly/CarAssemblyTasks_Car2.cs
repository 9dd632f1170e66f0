/*
 * Runs the shared stage sequencer on car 2's settings through the Car override, and lets three
 * promoted games be opened or dismissed; both answers restart time and music.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Assembly;

/// <summary>Car 2's stage sequencer: car 1's on its own keys, without ads or reports, with three cross-promotion games.</summary>
public class CarAssemblyTasks_Car2 : CarAssemblyTasks
{
    private const int PromotedGames = 3;

    public override AssemblyCar Car => AssemblyCar.Car2;

    public void AdClick1() => Promote(1, open: true);

    public void AdClick2() => Promote(2, open: true);

    public void AdClick3() => Promote(3, open: true);

    public void Cross1() => Promote(1, open: false);

    public void Cross2() => Promote(2, open: false);

    public void Cross3() => Promote(3, open: false);

    private void Promote(int game, bool open)
    {
        Time.timeScale = 1f;
        // The slot after the answered game becomes the only one set, wrapping at the end: game 1
        // gives 2, game 2 gives 3, game 3 gives (3 % 3) + 1 = 1.
        var next = (game % PromotedGames) + 1;
        for (var slot = 1; slot <= PromotedGames; slot++)
        {
            Prefs.SetInt(ShellKeys.PromoSlot(slot), slot == next ? 1 : 0);
        }
        AdsSoundON();
        if (open)
        {
            DeviceAccess.OpenUrl(ShellSettings.Promo.PanelApp(game).Store);
        }
    }
}
