/*
 * Binds mechanic 2's prices and labels to the shared OutfitShop logic.
 */
using Garage.Engine.UI;

namespace Garage.Game.Mechanic;

/// <summary>Mechanic 2's outfits: looks 4, 5 and 6.</summary>
public class PlayerPrefs_Characters2 : OutfitShop
{
    public int Character2_OutFit2;
    public int Character2_OutFit3;
    public List<Text> T_Character2_OutFit2 = [];
    public List<Text> T_Character2_OutFit3 = [];

    protected override int Mechanic => 2;

    /// <summary>
    /// Passes the outfit number within this mechanic, not 4; ChooseLook combines it with Mechanic
    /// to find the look.
    /// </summary>
    public void Next4() => ChooseLook(1);

    public void Next5() => ChooseLook(2);

    public void Next6() => ChooseLook(3);

    protected override int PriceOf(int outfit) => outfit == 2 ? Character2_OutFit2 : Character2_OutFit3;

    protected override List<Text> LabelsOf(int outfit) => outfit == 2 ? T_Character2_OutFit2 : T_Character2_OutFit3;
}
