using System.Globalization;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu.Coins;

namespace Garage.Game.Mechanic;

/// <summary>
/// One mechanic's outfit shop: the purchase of outfits 2 and 3 and the choice of the mechanic's three
/// looks. Each mechanic has its own member type with its own price fields and look operations.
/// </summary>
public abstract class OutfitShop : Behaviour
{
    public GameObject? Color_Anim;
    public List<GameObject> P_Character_Mechanics = [];
    public List<GameObject> P_Character_MechanicsAnim = [];
    public GameObject? NotEnoughCredit;
    public List<GameObject> Select_Characters_Lock = [];
    public List<GameObject> Select_Characters_UnLocked = [];

    /// <summary>The mechanic, 1..4.</summary>
    protected abstract int Mechanic { get; }

    protected abstract int PriceOf(int outfit);

    protected abstract List<Text> LabelsOf(int outfit);

    protected override void Start()
    {
        for (var outfit = 2; outfit <= MechanicKeys.OutfitsPerMechanic; outfit++)
        {
            foreach (var label in LabelsOf(outfit))
            {
                label.text = PriceOf(outfit).ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    protected override void Update()
    {
        for (var outfit = 2; outfit <= MechanicKeys.OutfitsPerMechanic; outfit++)
        {
            if (Prefs.GetInt(MechanicKeys.Outfit(Mechanic, outfit)) == 1)
            {
                SetAt(Select_Characters_Lock, outfit - 2, false);
                SetAt(Select_Characters_UnLocked, outfit - 2, true);
            }
        }
    }

    public void Lock2() => Lock(2);

    public void Lock3() => Lock(3);

    public void Buy_Character2() => Buy(2);

    public void Buy_Character3() => Buy(3);

    public void Close2() => ClosePanel(2);

    public void Close3() => ClosePanel(3);

    // Timed steps.
    public void HidePanel2() => SetAt(P_Character_Mechanics, 0, false);

    public void HidePanel3() => SetAt(P_Character_Mechanics, 1, false);

    public void LoadMainMenu() => SceneManager.LoadSceneAsync(SceneNames.MainMenu);

    /// <summary>Saves the look (one-hot over the twelve looks) and returns to the menu a second later.</summary>
    protected void ChooseLook(int outfit)
    {
        var chosen = MechanicKeys.LookOf(Mechanic, outfit);
        for (var look = 1; look <= MechanicKeys.Looks; look++)
        {
            Prefs.SetInt(MechanicKeys.Look(look), look == chosen ? 1 : 0);
        }
        Color_Anim?.SetActive(true);
        Invoke(nameof(LoadMainMenu), 1f);
    }

    private void Lock(int outfit)
    {
        if (CoinPurse.Balance < PriceOf(outfit))
        {
            NotEnoughCredit?.SetActive(true);
        }
        else
        {
            SetAt(P_Character_Mechanics, outfit - 2, true);
        }
    }

    /// <summary>
    /// The confirm panel's buy button. The coins and the ownership are checked again when it charges,
    /// so a second tap while the panel closes charges nothing.
    /// </summary>
    private void Buy(int outfit)
    {
        var key = MechanicKeys.Outfit(Mechanic, outfit);
        if (Prefs.GetInt(key) == 1)
        {
            return;
        }
        var coins = CoinPurse.Balance;
        if (coins < PriceOf(outfit))
        {
            NotEnoughCredit?.SetActive(true);
            ClosePanel(outfit);
            return;
        }
        CoinPurse.Add(-(long)PriceOf(outfit));
        Prefs.SetInt(key, 1);
        ClosePanel(outfit);
    }

    private void ClosePanel(int outfit)
    {
        PopupClip.PlayClose(At(P_Character_MechanicsAnim, outfit - 2));
        Invoke("HidePanel" + outfit, 0.6f);
    }

    private static GameObject? At(List<GameObject> objects, int index) => index >= 0 && index < objects.Count ? objects[index] : null;

    private static void SetAt(List<GameObject> objects, int index, bool on) => At(objects, index)?.SetActive(on);
}
