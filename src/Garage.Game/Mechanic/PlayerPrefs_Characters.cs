/*
 * Sells mechanics 2 to 4 for coins and keeps their cards in step with the saved ownership flags. A
 * tap on a locked card goes through Lock, which opens either the confirm popup or the
 * not-enough-coins note; the popup's buttons then lead to Buy or ClosePanel. Buy only charges and
 * saves, and Update removes the cover once it sees the flag. Delayed steps are started by method
 * name, built from a prefix and the mechanic number, so the HidePanel and Idle methods must keep
 * their names.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu.Coins;

namespace Garage.Game.Mechanic;

/// <summary>The purchase of mechanics 2, 3 and 4 (mechanic 1 is always there).</summary>
public class PlayerPrefs_Characters : Behaviour
{
    /// <summary>
    /// Tick, Next and Character_Mechanics hold an entry per mechanic, at index mechanic - 1.
    /// </summary>
    public List<GameObject> Tick = [];
    public List<GameObject> Next = [];
    /// <summary>
    /// The popup, window, lock and owned lists leave out mechanic 1 and use index mechanic - 2.
    /// </summary>
    public List<GameObject> P_Character_Mechanics_Pannel = [];
    public List<GameObject> P_Character_MechanicsAnim = [];
    public List<GameObject> Character_Mechanics = [];
    public GameObject? NotEnoughCredit;
    public List<GameObject> Select_Characters_Lock = [];
    public List<GameObject> Select_Characters_UnLocked = [];
    /// <summary>
    /// The prices must be set before Start runs, because it copies them into the labels once.
    /// </summary>
    public int Character2;
    public int Character3;
    public int Character4;
    public List<Text> T_Character2 = [];
    public List<Text> T_Character3 = [];
    public List<Text> T_Character4 = [];

    protected override void Start()
    {
        for (var mechanic = 2; mechanic <= MechanicKeys.Mechanics; mechanic++)
        {
            foreach (var label in Labels(mechanic))
            {
                label.text = Price(mechanic).ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>
    /// Only ever unlocks: a flag of 1 hides the cover and shows the owned label, and nothing here
    /// restores the cover.
    /// </summary>
    protected override void Update()
    {
        for (var mechanic = 2; mechanic <= MechanicKeys.Mechanics; mechanic++)
        {
            if (Prefs.GetInt(MechanicKeys.Mechanic(mechanic)) == 1)
            {
                SetAt(Select_Characters_Lock, mechanic - 2, false);
                SetAt(Select_Characters_UnLocked, mechanic - 2, true);
            }
        }
    }

    /// <summary>
    /// The numbered methods take no arguments so that they can serve directly as button actions.
    /// </summary>
    public void Lock2() => Lock(2);

    public void Lock3() => Lock(3);

    public void Lock4() => Lock(4);

    public void Buy_Character2() => Buy(2);

    public void Buy_Character3() => Buy(3);

    public void Buy_Character4() => Buy(4);

    public void Close2() => ClosePanel(2);

    public void Close3() => ClosePanel(3);

    public void Close4() => ClosePanel(4);

    // Timed steps.
    public void HidePanel2() => SetAt(P_Character_Mechanics_Pannel, 0, false);

    public void HidePanel3() => SetAt(P_Character_Mechanics_Pannel, 1, false);

    public void HidePanel4() => SetAt(P_Character_Mechanics_Pannel, 2, false);

    /// <summary>
    /// Runs by name two seconds after a tap or purchase, to follow the tap clip with an idle one.
    /// Mechanic 2's model is at index 1.
    /// </summary>
    public void Idle2() => MechanicClips.Play(At(Character_Mechanics, 1), MechanicClips.Idle2);

    public void Idle3() => MechanicClips.Play(At(Character_Mechanics, 2), MechanicClips.Idle3);

    /// <summary>
    /// Mechanic 4 uses the Idle2 clip as well; the number in the method name is the mechanic, not
    /// the clip.
    /// </summary>
    public void Idle4() => MechanicClips.Play(At(Character_Mechanics, 3), MechanicClips.Idle2);

    private void Lock(int mechanic)
    {
        // An exact balance is enough: with a price of 150, 150 coins open the popup and 149 show
        // the note.
        if (CoinPurse.Balance < Price(mechanic))
        {
            NotEnoughCredit?.SetActive(true);
        }
        else
        {
            SetAt(P_Character_Mechanics_Pannel, mechanic - 2, true);
        }
        // The model reacts whether or not the coins suffice.
        MechanicClips.Play(At(Character_Mechanics, mechanic - 1), TapClip(mechanic));
        Invoke("Idle" + mechanic, 2f);
    }

    /// <summary>
    /// The confirm panel's buy button. The coins and the ownership are checked again when it charges,
    /// so a second tap while the panel closes charges nothing.
    /// </summary>
    private void Buy(int mechanic)
    {
        if (Prefs.GetInt(MechanicKeys.Mechanic(mechanic)) == 1)
        {
            return;
        }
        var coins = CoinPurse.Balance;
        if (coins < Price(mechanic))
        {
            // The balance may have changed since the popup opened; here the note replaces it and
            // nothing is charged.
            NotEnoughCredit?.SetActive(true);
            ClosePanel(mechanic);
            return;
        }
        // Makes the bought mechanic the selected one on screen. For mechanic 3 only index 2 of
        // each list ends up active.
        for (var k = 0; k < MechanicKeys.Mechanics; k++)
        {
            SetAt(Tick, k, k == mechanic - 1);
            SetAt(Next, k, k == mechanic - 1);
        }
        // The price is widened to long before the sign is changed, so the negation cannot overflow
        // an int.
        CoinPurse.Add(-(long)Price(mechanic));
        // Saving the flag is what makes the next Update unlock the card and a repeated Buy return
        // early.
        Prefs.SetInt(MechanicKeys.Mechanic(mechanic), 1);
        ClosePanel(mechanic);
        Invoke("Idle" + mechanic, 2f);
    }

    private void ClosePanel(int mechanic)
    {
        // Hiding waits 0.6 seconds so that the closing clip can be seen; switching the popup off
        // at once would cut it short.
        PopupClip.PlayClose(At(P_Character_MechanicsAnim, mechanic - 2));
        Invoke("HidePanel" + mechanic, 0.6f);
    }

    /// <summary>
    /// Only 2 to 4 are valid here; the default arm stands for mechanic 4.
    /// </summary>
    private int Price(int mechanic) => mechanic switch
    {
        2 => Character2,
        3 => Character3,
        _ => Character4,
    };

    private List<Text> Labels(int mechanic) => mechanic switch
    {
        2 => T_Character2,
        3 => T_Character3,
        _ => T_Character4,
    };

    private static string TapClip(int mechanic) => mechanic switch
    {
        2 => MechanicClips.Clap,
        3 => MechanicClips.Wave,
        _ => MechanicClips.Laugh,
    };

    /// <summary>
    /// Returns null for an index outside the list, so a list that was filled only partly leads to a
    /// skipped step instead of an exception.
    /// </summary>
    private static GameObject? At(List<GameObject> objects, int index) => index >= 0 && index < objects.Count ? objects[index] : null;

    private static void SetAt(List<GameObject> objects, int index, bool on) => At(objects, index)?.SetActive(on);
}
