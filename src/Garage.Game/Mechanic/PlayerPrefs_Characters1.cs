/*
 * Gives OutfitShop the prices, labels and look choices of mechanic 1; the base class does the
 * buying and saving.
 */
using Garage.Engine.UI;

namespace Garage.Game.Mechanic;

/// <summary>Mechanic 1's outfits: looks 1, 2 and 3.</summary>
public class PlayerPrefs_Characters1 : OutfitShop
{
    public int Character1_OutFit2;
    public int Character1_OutFit3;
    public List<Text> T_Character1_OutFit2 = [];
    public List<Text> T_Character1_OutFit3 = [];

    protected override int Mechanic => 1;

    public void Next1() => ChooseLook(1);

    public void Next2() => ChooseLook(2);

    public void Next3() => ChooseLook(3);

    /// <summary>
    /// Outfit 1 has no price, so callers must pass 2 or 3.
    /// </summary>
    protected override int PriceOf(int outfit) => outfit == 2 ? Character1_OutFit2 : Character1_OutFit3;

    protected override List<Text> LabelsOf(int outfit) => outfit == 2 ? T_Character1_OutFit2 : T_Character1_OutFit3;
}
