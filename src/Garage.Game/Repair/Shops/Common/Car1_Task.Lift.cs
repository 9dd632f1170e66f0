using Garage.Engine;
using Garage.Engine.Animation;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The tyre shop's jack buttons and the burst-tyre panel hooks.</summary>
public partial class Car1_Task
{
    /// <summary>The jack's animation: it runs while a jack button is held.</summary>
    public GameObject? JackAnim;

    private bool _carDownShown;

    /// <summary>The jack button pressed: the car goes up.</summary>
    public void Press_UP_In()
    {
        At(taskUIBtns, 1)?.SetActive(false);
        At(TyreDamage, 1)?.SetActive(false);
        At(TyreDamage, 2)?.SetActive(false);
        At(TyreDamage, 3)?.SetActive(true);
        At(TyreDamage, 4)?.SetActive(true);
        mainUIHandler?.PlaceTaskTick(0, 0);
        Jack(true);
    }

    public void Press_UP_OUT() => Jack(false);

    /// <summary>Both tyres are done: the jack-down button shows, the pressure row is ticked and the jack row is current again, once.</summary>
    public void ShowCarDownBtn()
    {
        if (_carDownShown)
        {
            return;
        }
        _carDownShown = true;
        At(taskUIBtns, 2)?.SetActive(true);
        mainUIHandler?.TaskCompletedTick(0, 3);
        mainUIHandler?.PlaceTaskTick(0, 0);
    }

    /// <summary>The jack-down button pressed: the car comes down.</summary>
    public void Press_UP_IN2()
    {
        Jack(true);
        At(taskUIBtns, 2)?.SetActive(false);
    }

    public void Press_UP_OUT2() => Jack(false);

    /// <summary>A tyre burst: the burst panel shows the chosen wheel.</summary>
    public void OpenTyreBurstPanel() => mainUIHandler?.GoToTyreBurstPanel(selectedTyre - 1);

    public void ReplaceBurstedWheel() => mainUIHandler?.CloseTyreBurstPanel();

    private void Jack(bool on)
    {
        if (JackAnim?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }
}
