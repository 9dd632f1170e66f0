using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Assembly;

/// <summary>
/// The assembly entry scene's car choice screen: the intro or straight to the car choice, the car
/// buttons (car 1 to the level carousel in this scene, car 2 to its own stage scene, the third car
/// only lights up), car 2's unlock by a video, and the way back to the main menu.
/// </summary>
public partial class CarAssemblyScript : Behaviour
{
    public AudioClip? Click;
    public List<GameObject?> Cars = [];
    public GameObject? CarAssemblyClip_1;
    public GameObject? CarAssemblyDialoge;
    public GameObject? levelSelectionPanel;
    public GameObject? carLockScreen;
    public GameObject? carLockTxt;
    public GameObject? carSelectBtn;
    public GameObject? StartGamePannelAnim;
    public GameObject? SelectCarSkip;
    public List<GameObject?> SelectCar = [];
    public GameObject? Skip_Assembly_Pannel;
    public GameObject? Loading;
    public List<GameObject?> unlockCar = [];

    /// <summary>The intro's task book holder, hidden when the level carousel takes over.</summary>
    public GameObject? Task_Book;

    /// <summary>Creates "UnlockedCars" and "PlayedFullGame" with 0 when they are missing.</summary>
    public static void CreateMissingKeys()
    {
        foreach (var key in (ReadOnlySpan<string>)[AssemblyKeys.UnlockedCars, MapKeys.PlayedFullGame])
        {
            if (!Prefs.HasKey(key))
            {
                Prefs.SetInt(key, 0);
            }
        }
    }

    /// <summary>A new-car notice seen on the map (1) counts as seen here (-1).</summary>
    public static void SeenFullGame()
    {
        if (Prefs.GetInt(MapKeys.PlayedFullGame) == 1)
        {
            Prefs.SetInt(MapKeys.PlayedFullGame, -1);
        }
    }

    protected override void Start()
    {
        Debug.Log("Unlocked Car Pref = " + Prefs.GetInt(AssemblyKeys.UnlockedCars));
        CreateMissingKeys();
        if (Prefs.GetInt(EntryKeys.IntroSkipped) == 1)
        {
            GoToCarSelection();
        }
        else
        {
            Show(Skip_Assembly_Pannel, true);
            Debug.Log("Car Selection Of assembling is acive");
            AssemblyServices.Event("CarSelection_Screen_Loaded");
        }
        SeenFullGame();
        if (Prefs.GetInt(AssemblyKeys.UnlockedCars) >= 1)
        {
            ShowCarOpen();
        }
        else
        {
            foreach (var offer in unlockCar)
            {
                Show(offer, true);
            }
        }
        AssemblyServices.HideLargeAdmobBanner();
    }

    /// <summary>Skips the intro for good.</summary>
    public void Skip_First()
    {
        Prefs.SetInt(EntryKeys.IntroSkipped, 1);
        PlayClick();
        GoToCarSelection();
    }

    /// <summary>The switch to the car choice screen behind the transition panel.</summary>
    public void GoToCarSelection()
    {
        Show(CarAssemblyDialoge, false);
        Show(StartGamePannelAnim, true);
        Invoke(nameof(T1), 1f);
        Invoke(nameof(T_1), 1.1f);
    }

    private void T1()
    {
        Show(SelectCarSkip, true);
        Invoke(nameof(T2), 1f);
    }

    private void T2() => Show(StartGamePannelAnim, false);

    private void T_1() => Show(CarAssemblyClip_1, false);

    private static void Show(GameObject? target, bool shown) => target?.SetActive(shown);

    private void ShowOnly(List<GameObject?> list, int only)
    {
        for (var i = 0; i < list.Count; i++)
        {
            Show(list[i], i == only);
        }
    }

    private void PlayClick() => AssemblyServices.Click(Click, this);

    /// <summary>Car 2 is open: its cover and the video offer go, its select button comes.</summary>
    private void ShowCarOpen()
    {
        Show(carLockScreen, false);
        Show(carLockTxt, false);
        Show(carSelectBtn, true);
        foreach (var offer in unlockCar)
        {
            Show(offer, false);
        }
    }
}
