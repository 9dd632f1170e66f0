using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Items;

namespace Garage.Game.Assembly;

/// <summary>
/// The wheel shop of the tyre view: six styles of slot 1 for coins. A bought style is owned for
/// good, loses its lock and goes on the car; a style already owned goes on the car again free.
/// </summary>
public class CarAssemblyUnlockedItems : Behaviour
{
    public const float CloseDelay = 1.5f;
    public const string OwnedPrefix = "CF_P_Wheel_";

    /// <summary>The price in coins of style n, at index n - 1.</summary>
    public static readonly IReadOnlyList<int> Prices = [100, 150, 300, 200, 250, 300];

    static CarAssemblyUnlockedItems() => ClassState.Register(typeof(CarAssemblyUnlockedItems));

    public static bool CheckUnLocked;

    public GameObject? BG_Particle;
    public GameObject? SP_Anim;
    public AudioClip? PannelOut;
    public GameObject? NotEnoughCredit;
    public GameObject? CF_WheelTransform1;
    public GameObject? CF_WheelPannelAnim;
    public GameObject? CF_WheelPannel;
    public GameObject? CF_Clickable;
    public List<GameObject?> CF_Wheel_Unlocked1 = [];

    public static string OwnedKey(int style) => ItemKeys.Numbered(OwnedPrefix, style);

    public static bool IsOwned(int style) => Prefs.GetInt(OwnedKey(style)) == 1;

    protected override void Start() => CheckUnLocked = true;

    protected override void Update()
    {
        if (!CheckUnLocked)
        {
            return;
        }
        for (var style = 1; style <= WheelSlots.Styles; style++)
        {
            if (IsOwned(style))
            {
                AssemblyServices.Show(AssemblyServices.At(CF_Wheel_Unlocked1, style - 1), false);
            }
        }
        CheckUnLocked = false;
    }

    public void CF_Wheel1() => Buy(1);

    public void CF_Wheel2() => Buy(2);

    public void CF_Wheel3() => Buy(3);

    public void CF_Wheel4() => Buy(4);

    public void CF_Wheel5() => Buy(5);

    public void CF_Wheel6() => Buy(6);

    /// <summary>
    /// Style <paramref name="style"/> for slot 1: charged unless already owned; with too few coins
    /// the not-enough-coins panel shows and nothing is written.
    /// </summary>
    private void Buy(int style)
    {
        var price = Prices[style - 1];
        var owned = IsOwned(style);
        if (!owned && Prefs.GetInt(RepairKeys.Diamond) < price)
        {
            AssemblyServices.Show(BG_Particle, true);
            AssemblyServices.Show(NotEnoughCredit, true);
            return;
        }
        CheckUnLocked = true;
        if (!owned)
        {
            Prefs.SetInt(RepairKeys.Diamond, Prefs.GetInt(RepairKeys.Diamond) - price);
        }
        AssemblyServices.Show(SP_Anim, true);
        Prefs.SetInt(OwnedKey(style), 1);
        AssemblyServices.Click(PannelOut, this);
        ItemKeys.WriteOneHot(WheelSlots.Slot1.KeyPrefix, WheelSlots.Styles, style);
        CarFrame_Wheel1.CF_1_Wheel1 = true;
        AssemblyServices.Show(CF_WheelTransform1, true);
        CF_WheelPannelAnim?.GetComponent<Engine.Animation.Animation>()?.Play(CarFrame_TyreChange.PannelDown);
        Invoke(nameof(CFWheelClosePannel), CloseDelay);
    }

    public void CFWheelClosePannel()
    {
        AssemblyServices.Show(SP_Anim, false);
        AssemblyServices.Show(CF_Clickable, false);
        AssemblyServices.Show(CF_WheelPannel, false);
    }
}
