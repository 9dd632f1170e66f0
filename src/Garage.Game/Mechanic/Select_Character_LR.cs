/*
 * Lets the player look through the three outfits of one mechanic and return to the chooser. R1 to
 * R3 pass an outfit number counted from 1 to ShowOutfit, which only shows and hides objects; no
 * choice is stored here. Back swaps the screens: the chooser's two objects come on and the panel's
 * own two go off.
 */
using Garage.Engine;
using Garage.Engine.Device;
using Garage.Engine.Input;
using Garage.Game.Shell;

namespace Garage.Game.Mechanic;

/// <summary>The outfit panel of one mechanic: three outfits, each with its preview, tick and choose button.</summary>
public class Select_Character_LR : Behaviour
{
    public GameObject? Select_Character1;
    public GameObject? Select_Character_Env;
    public GameObject? Select_C_Off;
    public GameObject? Select_C_Env;
    public List<GameObject> R = [];
    public List<GameObject> N = [];
    public List<GameObject> T = [];
    public List<GameObject> C = [];
    public GameObject? Not_Enough_Cash;
    public GameObject? InternetAvaliability;

    public void R1() => ShowOutfit(1);

    public void R2() => ShowOutfit(2);

    public void R3() => ShowOutfit(3);

    public void Ads()
    {
        if (Application.internetReachability != NetworkReachability.NotReachable)
        {
            Not_Enough_Cash?.SetActive(true);
        }
        else
        {
            InternetAvaliability?.SetActive(true);
        }
    }

    public void Internet_Continue() => InternetAvaliability?.SetActive(false);

    /// <summary>Back to the mechanic chooser.</summary>
    public void Back()
    {
        // The three static flags are raised before the chooser is activated, so code that runs on
        // its activation already finds them true.
        Splash.Check_Splash = true;
        CheckLevels.Check_Levels = true;
        CheckMain.Check_Main = true;
        Select_Character1?.SetActive(true);
        Select_Character_Env?.SetActive(true);
        Select_C_Off?.SetActive(false);
        Select_C_Env?.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Not_Enough_Cash?.SetActive(false);
        }
    }

    private void ShowOutfit(int outfit)
    {
        foreach (var button in R)
        {
            button.SetActive(true);
        }
        // Only the first three places of N, T and C are touched: outfit 2 turns index 1 on and
        // indexes 0 and 2 off, while the R buttons all stay visible.
        for (var k = 0; k < 3; k++)
        {
            var shown = k == outfit - 1;
            SetAt(N, k, shown);
            SetAt(T, k, shown);
            SetAt(C, k, shown);
        }
    }

    /// <summary>
    /// Skips a place the list does not have, so a list with fewer than three objects is allowed.
    /// </summary>
    private static void SetAt(List<GameObject> objects, int index, bool on)
    {
        if (index < objects.Count)
        {
            objects[index].SetActive(on);
        }
    }
}
