using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Repair;

namespace Garage.Game.Assembly;

/// <summary>
/// The assembly intro: the garage owner walks in and talks with the customer, the player picks a
/// car halfway through, and the talk ends by opening the task book. Every step is a timed call by
/// name that goes on only while <see cref="Skip_Instructions"/> is set.
/// </summary>
public partial class CarAssembleClip_Script : Behaviour
{
    static CarAssembleClip_Script() => ClassState.Register(typeof(CarAssembleClip_Script));

    /// <summary>The intro's steps run only while it is set; every intro start sets it, the stage sequencer's Next clears it.</summary>
    public static bool Skip_Instructions;

    public List<GameObject?> Cars = [];
    public List<GameObject?> Books = [];
    public List<GameObject?> Select_Car = [];
    public List<GameObject?> Next = [];
    public List<GameObject?> Skip_Buttons = [];
    public GameObject? Skip_2nd_Time;
    public GameObject? carLockScreen;
    public GameObject? carSelectBtn;
    public GameObject? carLockTxt;
    public GameObject? Circle_Particle;
    public GameObject? Task_Book;
    public GameObject? CarAssemblyAnim;
    public GameObject? CarAssemblyDialoge;
    public GameObject? Owner;
    public GameObject? Customer;
    public GameObject? SelectCar;
    public GameObject? SelectCarButton;
    public GameObject? SelectCarButton2;

    /// <summary>The nine lines of the talk.</summary>
    public List<GameObject?> Text = [];

    /// <summary>The two speech bubbles: 0 the owner's, 1 the customer's.</summary>
    public List<GameObject?> Dialoge = [];

    protected override void Start()
    {
        Prefs.SetInt(MenuKeys.Bonus, 1);
        CarAssemblyScript.CreateMissingKeys();
        Time.timeScale = 1f;
        Skip_Instructions = true;
        Clips.SetAnimator(CarAssemblyAnim, true);
        Invoke(nameof(OwnerCheck1), 7.2f);
        Invoke(nameof(CustomerCheck1), 6f);
        if (Prefs.GetInt(EntryKeys.Skipable) == 1)
        {
            Show(Skip_2nd_Time, true);
        }
        CarAssemblyScript.SeenFullGame();
        if (Prefs.GetInt(AssemblyKeys.UnlockedCars) >= 1)
        {
            Show(carLockScreen, false);
            Show(carLockTxt, false);
            Show(carSelectBtn, true);
        }
    }

    private static void Show(GameObject? target, bool shown) => target?.SetActive(shown);

    private static void Show(List<GameObject?> list, int index, bool shown) => Show(AssemblyServices.At(list, index), shown);

    /// <summary>Shows entry <paramref name="only"/> of the list and hides the others.</summary>
    private static void ShowOnly(List<GameObject?> list, int only)
    {
        for (var i = 0; i < list.Count; i++)
        {
            Show(list[i], i == only);
        }
    }

    private static void HideAll(List<GameObject?> list) => ShowOnly(list, -1);

    private void Line(int line, bool shown) => Show(Text, line, shown);

    private void Bubble(int bubble, bool shown) => Show(Dialoge, bubble, shown);

    private void OwnerCheck1()
    {
        if (Skip_Instructions)
        {
            Clips.Play(Owner, "idle1");
            Invoke(nameof(OwnerCheck2), 0.8f);
        }
    }

    private void OwnerCheck2()
    {
        if (Skip_Instructions)
        {
            Clips.Play(Owner, "Walk");
            Invoke(nameof(OwnerCheck3), 4.8f);
        }
    }

    private void OwnerCheck3()
    {
        if (Skip_Instructions)
        {
            Clips.Play(Owner, "idle1");
        }
    }

    private void CustomerCheck1()
    {
        if (Skip_Instructions)
        {
            Clips.Play(Customer, "idle1");
            Invoke(nameof(CustomerCheck2), 7f);
        }
    }

    private void CustomerCheck2()
    {
        if (Skip_Instructions)
        {
            Show(CarAssemblyDialoge, true);
            Bubble(0, true);
            Line(0, true);
            Clips.Play(Owner, "talk2");
            Invoke(nameof(CustomerCheck4), 3f);
        }
    }

    private void CustomerCheck4()
    {
        if (Skip_Instructions)
        {
            Bubble(0, false);
            Line(0, false);
            Bubble(1, true);
            Line(6, true);
            Clips.Play(Customer, "talk2");
            Clips.Play(Owner, "idle1");
            Invoke(nameof(CustomerCheck5), 3f);
        }
    }

    private void CustomerCheck5()
    {
        if (Skip_Instructions)
        {
            Bubble(0, true);
            Bubble(1, false);
            Line(6, false);
            Line(1, true);
            Clips.Play(Customer, "idle1");
            Clips.Play(Owner, "talk2");
            Invoke(nameof(CustomerCheck6), 3f);
        }
    }

    private void CustomerCheck6()
    {
        if (Skip_Instructions)
        {
            Clips.Play(Owner, "idle1");
            Invoke(nameof(CustomerCheck6_1), 1f);
        }
    }

    private void CustomerCheck6_1()
    {
        if (Skip_Instructions)
        {
            Line(1, false);
            Line(2, true);
            Clips.Play(Owner, "talk2");
            Invoke(nameof(CustomerCheck6_2), 3f);
        }
    }

    /// <summary>26 s: the car pick, unless it has been reached or skipped before.</summary>
    private void CustomerCheck6_2()
    {
        if (!Skip_Instructions || Prefs.GetInt(EntryKeys.IntroSkipped) == 1)
        {
            return;
        }
        Bubble(0, false);
        Line(2, false);
        Clips.Play(Owner, "idle1");
        Show(SelectCar, true);
        Show(Skip_2nd_Time, false);
        Prefs.SetInt(EntryKeys.IntroSkipped, 1);
        Invoke(nameof(SelectCarAnim), 2f);
    }

    private void SelectCarAnim()
    {
        if (Skip_Instructions)
        {
            Show(SelectCarButton, true);
        }
    }
}
