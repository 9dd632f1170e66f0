/*
 * Turns button presses into one-shot flags that Update carries out. The restart and main-menu
 * methods only prepare the scene and raise CheckOnce2 or CheckOnce3; the next Update resets the
 * shop state, shows Loading and schedules the scene load. Start raises the other two flags, so the
 * first Update reads the saved markers and the saved customer. What must survive a reload, such as
 * which customer to show, travels through Prefs.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Device;
using Garage.Engine.Input;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair;

/// <summary>
/// Play control of a scene with all seven shops reached from the garage maps: switches on the
/// shop of the current-shop marker, shows the last restarted customer, and restarts, exits, pauses
/// and resumes the drag tools. Every restart and exit runs the shop-state reset first.
/// </summary>
public class RestartCode : Behaviour
{
    public const float LoadDelay = 0.1f;

    /// <summary>Shop code and panel element of each shop, in the order the markers are read.</summary>
    private static readonly (int ShopCode, int Element)[] MarkerOrder =
        [(1, 0), (2, 1), (3, 2), (5, 3), (4, 4), (6, 5), (7, 6)];

    /// <summary>
    /// The controller each element of <see cref="Code_Pannels"/> carries. The seven may share one
    /// object, so each element is looked up by its own controller type, never by the base type.
    /// </summary>
    private static readonly Func<GameObject, StationController?>[] ControllerOfElement =
    [
        holder => holder.GetComponent<Car1_Task>(), holder => holder.GetComponent<Car2_Task>(),
        holder => holder.GetComponent<Car_3Tasks>(), holder => holder.GetComponent<Car_4Tasks>(),
        holder => holder.GetComponent<Car_5Tasks>(), holder => holder.GetComponent<Car_6Tasks>(),
        holder => holder.GetComponent<Car7Tasks>(),
    ];

    /// <summary>The objects carrying the drag tools.</summary>
    public List<GameObject?> Transform = [];

    /// <summary>The objects carrying the station controllers, by map index - 1.</summary>
    public List<GameObject?> Code_Pannels = [];
    /// <summary>
    /// Both panel lists are indexed by the element of MarkerOrder, as Code_Pannels is.
    /// </summary>
    public List<GameObject?> Pannels = [];
    public List<GameObject?> E_Pannels = [];

    /// <summary>The customers by shop code - 1.</summary>
    public List<GameObject?> Check_Characters = [];
    public AudioClip? Click;
    public GameObject? Not_Enough_Credit;
    public GameObject? InternetAvaliability;
    public GameObject? CarTasks_Pannels;
    public GameObject? CarTasks_Env;
    public GameObject? Loading;
    /// <summary>
    /// Requests to Update, each lowered once served: CheckOnce reads the markers, CheckOnce2
    /// restarts the shop and CheckOnce3 leaves for the main menu.
    /// </summary>
    public bool CheckOnce;
    public bool CheckOnce2;
    public bool CheckOnce3;
    public bool Check_Customer;

    protected override void Start()
    {
        Check_Customer = true;
        CheckOnce = true;
    }

    protected override void Update()
    {
        // Escape closes the credit popup and gives back the drag tools that Stop_ may have
        // switched off.
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            SetDragTools(true);
            Not_Enough_Credit?.SetActive(false);
        }
        if (CheckOnce)
        {
            ReadMarkers();
            CheckOnce = false;
        }
        // Served before the Check_Customer block, so after a restart request the state reset has
        // already run when the customer keys are read.
        if (CheckOnce2)
        {
            ShopStateReset.Run();
            Prefs.SetInt(ShellKeys.PanelLevels, 0);
            Loading?.SetActive(true);
            Invoke(nameof(ReloadLevel), LoadDelay);
            CheckOnce2 = false;
        }
        if (CheckOnce3)
        {
            // Both sets of current-shop markers are cleared on the way out, so neither can make
            // ReadMarkers select a shop on a later visit.
            for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
            {
                Prefs.SetInt(RepairKeys.CurrentShop(shop), 0);
                Prefs.SetInt(RepairKeys.Car2CurrentShop(shop), 0);
            }
            ShopStateReset.Run();
            Loading?.SetActive(true);
            Invoke(nameof(GoToMain), LoadDelay);
            CheckOnce3 = false;
        }
        if (Check_Customer)
        {
            // RestartShop leaves a single key at 1. Were several set, the highest shop code would
            // be handled last and stay shown; with none set the characters are left as they are.
            for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
            {
                if (Prefs.GetInt(RepairKeys.Customer(shop)) == 1)
                {
                    CheckCharacter.ShowOnly(Check_Characters, shop - 1);
                }
            }
            Check_Customer = false;
        }
    }

    /// <summary>
    /// A shop counts as current when either of its two markers is 1. The loop does not stop at a
    /// match, so with several markers set the last in MarkerOrder decides; with none set nothing is
    /// switched.
    /// </summary>
    private void ReadMarkers()
    {
        foreach (var (shopCode, element) in MarkerOrder)
        {
            if (Prefs.GetInt(RepairKeys.CurrentShop(shopCode)) != 1 && Prefs.GetInt(RepairKeys.Car2CurrentShop(shopCode)) != 1)
            {
                continue;
            }
            // Bounded by the shorter list; an empty slot, or an object without the controller type
            // expected at that index, is passed over.
            for (var i = 0; i < Code_Pannels.Count && i < ControllerOfElement.Length; i++)
            {
                if (Code_Pannels[i] is { } holder && ControllerOfElement[i](holder) is { } controller)
                {
                    // Shop code 5 gives element 3, so Car_4Tasks is enabled and the other
                    // controllers found are disabled.
                    controller.enabled = i == element;
                }
            }
            CheckCharacter.ShowOnly(Pannels, element);
            CheckCharacter.ShowOnly(E_Pannels, element);
        }
    }

    public void TyreShop_Restart() => RestartShop(1);

    public void Electrician_Restart() => RestartShop(2);

    public void ChassisRepair_Restart() => RestartShop(3);

    public void DentingShop_Restart() => RestartShop(4);

    public void CarWash_Restart() => RestartShop(5);

    public void CarPaint_Restart() => RestartShop(6);

    public void FuelShop_Restart() => RestartShop(7);

    /// <summary>
    /// Does not load anything itself: it saves the customer and leaves the reset and reload to the
    /// next Update.
    /// </summary>
    private void RestartShop(int shopCode)
    {
        PlayClick();
        AudioListener.pause = false;
        CarTasks_Pannels?.SetActive(false);
        CarTasks_Env?.SetActive(false);
        // Time scale and audio pause are static, so they are put back here rather than carried
        // from a paused game into the reloaded scene.
        Time.timeScale = 1f;
        for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
        {
            // For shop code 3, key 3 becomes 1 and the other keys 0, which keeps one customer at
            // most on record.
            Prefs.SetInt(RepairKeys.Customer(shop), shop == shopCode ? 1 : 0);
        }
        Check_Customer = true;
        CheckOnce2 = true;
    }

    public void TyreShop_MainMenu() => LeaveToMainMenu();

    public void Electrician_MainMenu() => LeaveToMainMenu();

    public void ChassisRepair_MainMenu() => LeaveToMainMenu();

    public void CarWash_MainMenu() => LeaveToMainMenu();

    public void Denting_MainMenu() => LeaveToMainMenu();

    public void PaintShop_MainMenu() => LeaveToMainMenu();

    public void FuelShop_MainMenu() => LeaveToMainMenu();

    /// <summary>
    /// All seven menu buttons end here, since leaving does not depend on the shop; the marker
    /// clearing and the load follow in Update.
    /// </summary>
    private void LeaveToMainMenu()
    {
        AudioListener.pause = false;
        PlayClick();
        CarTasks_Pannels?.SetActive(false);
        CarTasks_Env?.SetActive(false);
        Loading?.SetActive(true);
        Time.timeScale = 1f;
        CheckOnce3 = true;
    }

    /// <summary>Pauses every drag tool; offline it shows the no-internet popup instead.</summary>
    public void Stop_()
    {
        if (Application.internetReachability == NetworkReachability.NotReachable)
        {
            InternetAvaliability?.SetActive(true);
            // Leaves before SetDragTools, so the tools keep their present state while the popup is
            // up.
            return;
        }
        SetDragTools(false);
    }

    public void Work_() => SetDragTools(true);

    /// <summary>
    /// Goes by the active scene's name, so it reloads whichever scene this script is placed in.
    /// </summary>
    public void ReloadLevel() => SceneManager.LoadScene(SceneManager.GetActiveScene().name);

    public void GoToMain() => LoadSceneAsync(SceneNames.MainMenuPosition);

    public void LoadSceneAsync(int sceneIndex) => SceneManager.LoadSceneAsync(sceneIndex);

    private void SetDragTools(bool on)
    {
        foreach (var holder in Transform)
        {
            if (holder == null)
            {
                continue;
            }
            // One object may carry several tools, so all of them are switched. The interface has
            // to be matched to Behaviour because that is where enabled is set.
            foreach (var tool in holder.GetComponents<IDragTool>())
            {
                if (tool is Behaviour behaviour)
                {
                    behaviour.enabled = on;
                }
            }
        }
    }

    private void PlayClick()
    {
        // The key stores "off": 1 silences the click and any other value lets it play.
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1)
        {
            AudioSource.PlayClipAtPoint(Click, transform.position);
        }
    }
}
