using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Shell;

namespace Garage.Game.Maps;

/// <summary>
/// The shop-finished handlers (the level end's OK of each shop) and the exits from the map. Each
/// runs once per level: after one has begun leaving, a second press before the load does nothing.
/// </summary>
public abstract partial class GarageMap
{
    public void Tyre_OK() => Finish(MapShop.Tyre);

    public void Electrician_OK() => Finish(MapShop.Electrician);

    public void Chassis_OK() => Finish(MapShop.ChassisRepair);

    public void Car_Denting_OK() => Finish(MapShop.Denting);

    public void Car_Wash_OK() => Finish(MapShop.CarWash);

    public void Car_Paint_OK() => Finish(MapShop.Paint);

    public void Car_Fuel_OK() => Finish(MapShop.Fuel);

    /// <summary>The shop-finished handler of the shop with this station index of the frame (its level-complete Next).</summary>
    public void FinishStation(int station)
    {
        if (MapShop.ByStation(station) is { } shop)
        {
            Finish(shop);
        }
    }

    private void Finish(MapShop shop)
    {
        if (_finished || _leaving)
        {
            return;
        }
        _finished = true;
        var finish = Car.FinishOf(shop);
        if (IsSecondCar)
        {
            Loading?.SetActive(true);
        }
        else if (finish.IsClosing)
        {
            Services.Music(MusicTrack.StationPlay);
        }
        if (Car.WritesCompletion)
        {
            Prefs.SetInt(RepairKeys.ShopCompleted(shop.ShopCode), 1);
        }
        PlayClick();
        ClearCurrentShop();
        if (finish.NextMarker > 0)
        {
            for (var marker = 1; marker <= RepairKeys.ShopCount; marker++)
            {
                Prefs.SetInt(Car.NextShopKey(marker), marker == finish.NextMarker ? 1 : 0);
            }
            Loading?.SetActive(true);
        }
        if (!finish.IsClosing)
        {
            Check_Level_Unlocked = true;
        }
        foreach (var open in finish.Opens)
        {
            Prefs.SetInt(Car.UnlockKey(open), 1);
        }
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, finish.IsClosing ? 0 : 1);
        if (finish.IsClosing)
        {
            CheckLevels.Check_Levels = true;
        }
        FullReset();
        switch (finish.Exit)
        {
            case FinishExit.ReloadMap:
                LeaveAfter(nameof(Scene_Load), LoadDelay);
                break;
            case FinishExit.MainMenu:
                LeaveAfter(nameof(Scene_Load2), LoadDelay);
                break;
            case FinishExit.NewCarTest:
                AfterModeShop();
                break;
        }
    }

    /// <summary>Car 1's new-car test after the car wash and the denting shop.</summary>
    protected virtual void AfterModeShop() => LeaveAfter(nameof(Scene_Load2), LoadDelay);

    /// <summary>Schedules the load that leaves the map; nothing else leaves it after this.</summary>
    protected void LeaveAfter(string load, float delay)
    {
        _leaving = true;
        Invoke(load, delay);
    }

    protected void ClearCurrentShop()
    {
        for (var code = 1; code <= RepairKeys.ShopCount; code++)
        {
            Prefs.SetInt(Car.CurrentShopKey(code), 0);
        }
    }

    /// <summary>The full shop-state reset, the older scenes' splash and main panel flags raised with it.</summary>
    protected static void FullReset()
    {
        Splash.Check_Splash = true;
        CheckMain.Check_Main = true;
        ShopStateReset.Run();
    }

    /// <summary>The home button (car 1 also the back key): to the main menu, the progress kept.</summary>
    public void Home()
    {
        if (_leaving)
        {
            return;
        }
        PlayClick();
        Loading?.SetActive(true);
        Time.timeScale = 1f;
        LeaveAfter(nameof(B1), ShortDelay);
    }

    public void B1()
    {
        Time.timeScale = 1f;
        ClearCurrentShop();
        ShopStateReset.Run();
        SceneManager.LoadSceneAsync(SceneNames.MainMenu);
        LevelSelection?.SetActive(false);
    }

    /// <summary>The menu button: reloads the map's scene with its main-menu panel selected.</summary>
    public void MainMenu()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        PlayClick();
        Time.timeScale = 1f;
        Loading?.SetActive(true);
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 1);
        Prefs.SetInt(ShellKeys.PanelLevels, 0);
        Splash.Check_Splash = true;
        CheckMain.Check_Main = true;
        CheckLevels.Check_Levels = true;
        ClearCurrentShop();
        for (var marker = 1; marker <= RepairKeys.ShopCount; marker++)
        {
            Prefs.SetInt(Car.NextShopKey(marker), 0);
        }
        FullReset();
        SceneManager.LoadScene(Car.SceneName);
    }

    /// <summary>The assembly button: stage 1 of the car assembly.</summary>
    public void Car_Assemble()
    {
        if (_leaving)
        {
            return;
        }
        if (Level_Selection != null)
        {
            if (Level_Selection.GetComponent<Sound3>() is { } music)
            {
                music.enabled = false;
            }
            if (Level_Selection.GetComponent<Engine.Audio.AudioSource>() is { } source)
            {
                source.enabled = false;
            }
        }
        CharacterPlayScript.CheckCompleteFirst = true;
        CheckMain.Check_Main = true;
        Loading?.SetActive(true);
        ShowAssemblyPanel();
        LeaveAfter(nameof(Car_Assemble_Loading), ShortDelay);
    }

    /// <summary>Car 2 shows its assembly panel while the stage loads.</summary>
    protected virtual void ShowAssemblyPanel()
    {
    }

    public void Car_Assemble_Loading()
    {
        Prefs.SetInt(ShellKeys.CarAssemble, 1);
        for (var stage = 1; stage <= MapKeys.AssemblyStages; stage++)
        {
            Prefs.SetInt(MapKeys.AssemblyStage(stage), stage == 1 ? 1 : 0);
        }
        CheckLevels.Check_Levels = true;
        Level_Selection?.SetActive(false);
        SceneManager.LoadSceneAsync(SceneNames.CarAssembly);
    }

    public void Scene_Load() => SceneManager.LoadSceneAsync(Car.SceneName);

    public void Scene_Load2() => SceneManager.LoadSceneAsync(SceneNames.MainMenu);
}
