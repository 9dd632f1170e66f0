using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Maps;

/// <summary>The new-car notice: once every shop and all six assembly stages are done, the second assembly car opens.</summary>
public partial class Select_Level
{
    /// <summary>The completion flags the notice needs, in the order they are tested.</summary>
    private static readonly int[] NoticeShops = [1, 2, 3, 6, 7, 4, 5];

    /// <summary>True when the notice is due: not shown yet, all six stages and all seven shops done.</summary>
    public static bool NewCarDue()
    {
        if (Prefs.GetInt(MapKeys.PlayedFullGame) != 0 || Prefs.GetInt(MapKeys.AssemblyUnlockedLevels) < MapKeys.AssemblyStages)
        {
            return false;
        }
        foreach (var code in NoticeShops)
        {
            if (Prefs.GetInt(RepairKeys.ShopCompleted(code)) != 1)
            {
                return false;
            }
        }
        return true;
    }

    protected override void AfterModeShop() => ShowTryNewCarPanel();

    /// <summary>The new-car test after the car wash and the denting shop: the notice, or the main menu.</summary>
    public void ShowTryNewCarPanel()
    {
        if (IsLeaving)
        {
            return;
        }
        if (NewCarDue())
        {
            Prefs.SetInt(MapKeys.PlayedFullGame, 1);
            Prefs.SetInt(MapKeys.UnlockedCars, 1);
            newCarNotification?.SetActive(true);
            return;
        }
        Loading?.SetActive(true);
        LeaveAfter(nameof(Scene_Load2), LoadDelay);
    }

    /// <summary>The notice's try button: to the car assembly.</summary>
    public void TryNewCar() => LeaveNotice(nameof(Scene_Load3));

    /// <summary>The notice's home button: to the main menu.</summary>
    public void GoToHome() => LeaveNotice(nameof(Scene_Load2));

    private void LeaveNotice(string load)
    {
        if (IsLeaving || newCarNotification is not { activeSelf: true })
        {
            return;
        }
        PlayClick();
        ClearCurrentShop();
        for (var code = 1; code <= RepairKeys.ShopCount; code++)
        {
            Prefs.SetInt(RepairKeys.NextShop(code), code == 1 ? 1 : 0);
        }
        Loading?.SetActive(true);
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 0);
        CheckLevels.Check_Levels = true;
        FullReset();
        newCarNotification.SetActive(false);
        LeaveAfter(load, LoadDelay);
    }

    public void Scene_Load3() => SceneManager.LoadSceneAsync(SceneNames.CarAssembly);
}
