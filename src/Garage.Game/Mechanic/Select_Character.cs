/*
 * Drives the screen where the player picks one of four mechanics, by switching scene objects on
 * and off. Picking a mechanic goes through Highlight and opening its outfits through OpenOutfits,
 * which also hides the chooser; both pass a mechanic number counted from 1 to ShowOnly. No choice
 * is saved here. Home leaves in two steps: the loading panel comes up first, then LeaveForMenu
 * starts the scene load.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Device;
using Garage.Engine.Input;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Menu.Coins;
using Garage.Game.Shell;

namespace Garage.Game.Mechanic;

/// <summary>The mechanic chooser of the shop screen, its home button and its free-coins button.</summary>
public class Select_Character : Behaviour
{
    public GameObject? Select_Character1;
    public GameObject? Select_Character_Env;
    public List<GameObject> Select_Character_Next = [];
    public List<GameObject> Select_Character_Next_Pannel = [];
    public List<GameObject> Next = [];
    public List<GameObject> T = [];
    public List<GameObject> G = [];
    public GameObject? Not_Enough_Cash;
    public GameObject? InternetAvaliability;
    public GameObject? Loading;
    public AudioClip? Click;

    public void Character_Mechanics1() => Highlight(1);

    public void Character_Mechanics2() => Highlight(2);

    public void Character_Mechanics3() => Highlight(3);

    public void Character_Mechanics4() => Highlight(4);

    public void Next1() => OpenOutfits(1);

    public void Next2() => OpenOutfits(2);

    public void Next3() => OpenOutfits(3);

    public void Next4() => OpenOutfits(4);

    /// <summary>Free coins: the not-enough-coins popup with its offers, or the no-internet note.</summary>
    public void Ads()
    {
        PopupClip.PlayClick(Click, this);
        if (Application.internetReachability != NetworkReachability.NotReachable)
        {
            Not_Enough_Cash?.SetActive(true);
        }
        else
        {
            InternetAvaliability?.SetActive(true);
        }
    }

    public void Internet_Continue()
    {
        PopupClip.PlayClick(Click, this);
        InternetAvaliability?.SetActive(false);
    }

    public void Home()
    {
        PopupClip.PlayClick(Click, this);
        Loading?.SetActive(true);
        // The delay gives the loading panel time to be drawn before the chooser is hidden and the
        // load begins. The call goes by name, so LeaveForMenu must stay free of parameters.
        Invoke(nameof(LeaveForMenu), 0.1f);
    }

    /// <summary>Timed step of <see cref="Home"/>.</summary>
    public void LeaveForMenu()
    {
        Select_Character1?.SetActive(false);
        Select_Character_Env?.SetActive(false);
        SceneManager.LoadSceneAsync(SceneNames.MainMenu);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            PopupClip.PlayClick(Click, this);
            // Escape closes only the coin popup; the no-internet note stays until
            // Internet_Continue.
            Not_Enough_Cash?.SetActive(false);
        }
    }

    private void Highlight(int mechanic)
    {
        ShowOnly(Next, mechanic);
        ShowOnly(G, mechanic);
        ShowOnly(T, mechanic);
    }

    private void OpenOutfits(int mechanic)
    {
        ShowOnly(Select_Character_Next, mechanic);
        ShowOnly(Select_Character_Next_Pannel, mechanic);
        Select_Character1?.SetActive(false);
        Select_Character_Env?.SetActive(false);
    }

    /// <summary>
    /// Switches on the object at index mechanic - 1 and switches off the rest: mechanic 3 in a list
    /// of four leaves only index 2 on. A number beyond the list turns everything off, so the lists
    /// may differ in length.
    /// </summary>
    private static void ShowOnly(List<GameObject> perMechanic, int mechanic)
    {
        for (var k = 0; k < perMechanic.Count; k++)
        {
            perMechanic[k].SetActive(k == mechanic - 1);
        }
    }
}
