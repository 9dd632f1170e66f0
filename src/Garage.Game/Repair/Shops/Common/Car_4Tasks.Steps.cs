/*
 * Drives the two timed stages of the wash from their buttons. SpongButton starts the sweep and
 * books Spong_T2 and Spong_T1; Spong_T1 then either leads to the towel list or reveals the shower
 * button, and the shower waits for the player to press it. ShowerButton starts the water and books
 * ShowTowel or Shower_P to close the stage. The stored wash level picks the branch each time it is
 * read, and missing scene objects are skipped.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.CarWash;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The car wash's own steps: the big sponge sweeps the foam for 8 s (then the towel at levels 3 and 5,
/// else the shower); the shower runs for 8 s (then the towel at level 1, else the dryer).
/// </summary>
public partial class Car_4Tasks
{
    public const float BigSpongeSeconds = 8f;
    public const float DustSettlesAfter = 4f;
    public const float ShowerSeconds = 8f;
    public const float DryerLayerStopsAfter = 6f;
    public const float TowelListAfter = 2f;

    public GameObject? Big_Sponge;
    public GameObject? Big_Sponge_Sound;
    public GameObject? Big_Sponge_Hand;
    public GameObject? Big_Sponge_Press;
    public List<GameObject?> Big_Sponge_Anim = [];
    public List<GameObject?> Big_Sponge_Script = [];
    public GameObject? CarDust_Anim;
    public GameObject? Water_Shower_Pump;
    public GameObject? Water_Shower_Button;
    public GameObject? Car_Water_Layer4;
    public List<GameObject?> Water_Pump_Anim = [];
    public GameObject? DryerLayer;
    public AudioClip? PannelOut;

    /// <summary>
    /// Read from Prefs on each use, so Spong_T1 sees the level as it stands when it fires, not when
    /// the button was pressed.
    /// </summary>
    private static int WashLevel => Prefs.GetInt(RepairKeys.CarWashLevel);

    /// <summary>The big-sponge button: the sponges sweep the car and the dust flies for 4 s.</summary>
    public void SpongButton()
    {
        foreach (var sponge in Big_Sponge_Anim)
        {
            Animate(sponge, true);
        }
        foreach (var swap in Big_Sponge_Script)
        {
            // Null entries and objects without an OnOff_Timer are passed over; the others start
            // their timer by being enabled.
            if (swap?.GetComponent<OnOff_Timer>() is { } timer)
            {
                timer.enabled = true;
            }
        }
        Big_Sponge_Sound?.SetActive(true);
        Animate(CarDust_Anim, true);
        Big_Sponge_Hand?.SetActive(false);
        Big_Sponge_Press?.SetActive(false);
        // Although booked first, Spong_T1 runs second: the dust stops at 4 s and the sweep ends at
        // 8 s.
        Invoke(nameof(Spong_T1), BigSpongeSeconds);
        Invoke(nameof(Spong_T2), DustSettlesAfter);
    }

    public void Spong_T2() => Animate(CarDust_Anim, false);

    public void Spong_T1()
    {
        if (WashLevel is 3 or 5)
        {
            // The towel row is marked at once but its list opens 2 s later, 10 s after the button
            // press.
            mainUIHandler?.PlaceTaskTick(CarWashRows.Panel, CarWashRows.Towel);
            StartCoroutine(WaitForNextTask(CarWashRows.TowelList));
        }
        else
        {
            Water_Shower_Pump?.SetActive(true);
            Water_Shower_Button?.SetActive(true);
            mainUIHandler?.PlaceTaskTick(CarWashRows.Panel, CarWashRows.Shower);
        }
        Big_Sponge?.SetActive(false);
        Big_Sponge_Sound?.SetActive(false);
        mainUIHandler?.TaskCompletedTick(CarWashRows.Panel, CarWashRows.BigSponge);
    }

    public IEnumerator WaitForNextTask(int extNo)
    {
        yield return new WaitForSeconds(TowelListAfter);
        mainUIHandler?.OpenExtensionPanel(CarWashRows.Panel, extNo);
    }

    /// <summary>The shower button: water runs over the car for 8 s.</summary>
    public void ShowerButton()
    {
        // Only a stored value of 1 mutes the sound.
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1 && PannelOut != null)
        {
            AudioSource.PlayClipAtPoint(PannelOut, transform.position);
        }
        Car_Water_Layer4?.SetActive(true);
        Water_Shower_Button?.SetActive(false);
        foreach (var pump in Water_Pump_Anim)
        {
            Animate(pump, true);
        }
        // Level 1 goes straight to the towel, so DryerLayer is animated only on the other levels.
        if (WashLevel == 1)
        {
            Invoke(nameof(ShowTowel), ShowerSeconds);
        }
        else
        {
            Animate(DryerLayer, true);
            Invoke(nameof(Shower_P), ShowerSeconds);
        }
        // Booked on both branches and due at 6 s, two seconds before the shower stage closes.
        Invoke(nameof(Shower_P1), DryerLayerStopsAfter);
    }

    public void Shower_P1() => Animate(DryerLayer, false);

    public void Shower_P()
    {
        // Stops the water's Animator only; the layer object that ShowerButton activated stays
        // active.
        Animate(Car_Water_Layer4, false);
        mainUIHandler?.TaskCompletedTick(CarWashRows.Panel, CarWashRows.Shower);
        mainUIHandler?.PlaceTaskTick(CarWashRows.Panel, CarWashRows.Dryer);
        mainUIHandler?.OpenExtensionPanel(CarWashRows.Panel, CarWashRows.DryerList);
    }

    public void ShowTowel()
    {
        Animate(Car_Water_Layer4, false);
        mainUIHandler?.TaskCompletedTick(CarWashRows.Panel, CarWashRows.Shower);
        mainUIHandler?.PlaceTaskTick(CarWashRows.Panel, CarWashRows.Towel);
        mainUIHandler?.OpenExtensionPanel(CarWashRows.Panel, CarWashRows.TowelList);
    }

    /// <summary>
    /// Does nothing for a null object or one without an Animator, and leaves the object's active
    /// state alone.
    /// </summary>
    private static void Animate(GameObject? item, bool on)
    {
        if (item?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }
}
