using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Assembly;

/// <summary>The car buttons, the unlock by a video and the way back.</summary>
public partial class CarAssemblyScript
{
    public void Car1(int carNo)
    {
        Prefs.SetInt(AssemblyKeys.SelectedCar, carNo);
        PlayClick();
        AssemblyServices.Ads?.ShowAdmobInterstitial();
        AssemblyServices.Ads?.CountAction();
        ShowOnly(Cars, -1);
        ShowOnly(SelectCar, -1);
        Time.timeScale = 1f;
        Show(Loading, true);
        Invoke(nameof(Car_1), 0.5f);
    }

    public void Car1_Next()
    {
        PlayClick();
        ShowOnly(SelectCar, 0);
        Invoke(nameof(Car_1), 0.1f);
    }

    private void Car_1() => Invoke(nameof(SelectLevel), 2f);

    /// <summary>The level carousel takes over.</summary>
    private void SelectLevel()
    {
        Show(Loading, false);
        Show(SelectCarSkip, false);
        Show(levelSelectionPanel, true);
        Show(Task_Book, false);
        Show(Skip_Assembly_Pannel, false);
    }

    public void Car2()
    {
        PlayClick();
        ShowOnly(Cars, -1);
        ShowOnly(SelectCar, 1);
        Time.timeScale = 1f;
        Invoke(nameof(Car_2), 2f);
    }

    public void Car2_Next()
    {
        PlayClick();
        ShowOnly(SelectCar, 1);
        Invoke(nameof(Car_2), 0.1f);
    }

    private void Car_2()
    {
        Show(Loading, true);
        Show(levelSelectionPanel, true);
        SceneManager.LoadSceneAsync(SceneNames.CarAssemblyCar2);
    }

    public void Car3()
    {
        PlayClick();
        ShowOnly(Cars, -1);
        Time.timeScale = 1f;
        ShowOnly(SelectCar, 2);
        Invoke(nameof(Car_3), 2f);
    }

    public void Car3_Next()
    {
        PlayClick();
        ShowOnly(SelectCar, 2);
        Invoke(nameof(Car_3), 0.1f);
    }

    /// <summary>The third car is still to come: its highlight is all.</summary>
    private void Car_3()
    {
    }

    /// <summary>Car 2 opens by a watched video.</summary>
    public void UnLockCar()
    {
        PlayClick();
        AssemblyServices.Ads?.ShowRewardedAdMob(CarUnlockEvent);
    }

    /// <summary>
    /// The video's reward: car 2 is open for good. The reward may arrive after the scene has gone;
    /// the key is written all the same and the scene's objects are left alone then.
    /// </summary>
    private void CarUnlockEvent()
    {
        Prefs.SetInt(AssemblyKeys.UnlockedCars, 1);
        if (!IsDestroyed)
        {
            ShowCarOpen();
        }
    }

    public void GoToMainMenu()
    {
        AssemblyServices.HideLargeAdmobBanner();
        AssemblyServices.Ads?.ShowAdmobInterstitial();
        AssemblyServices.Ads?.CountAction();
        PlayClick();
        Show(Loading, true);
        Invoke(nameof(LoadMainMenu), 3f);
    }

    private void LoadMainMenu() => SceneManager.LoadSceneAsync(SceneNames.MainMenuPosition);
}
