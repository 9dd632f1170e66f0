/*
 * Holds the state of the arrival conversation and the frame loop that carries out its requests.
 * The static station flags and skip_Dialog are shared by all instances, while the Show_Objects
 * flags and OnlyWalk belong to one. Other methods only raise an instance flag; Update acts on it
 * in each frame and schedules CF or Close_WalkAnim, which lowers it about 3 s later. Station flags
 * are indexed by task panel and Show_Objects by map index, and the two orders differ for denting
 * and car wash.
 */
using Garage.Engine;
using Garage.Game.Repair.SmallBehaviours;

namespace Garage.Game.Repair;

/// <summary>
/// The arrival conversation on a shop's character group: two to four typed lines between customer
/// and mechanic, then the task-perform panel; its Continue walks the characters off and sets up play.
/// The station flags (by task-panel index) say which shop's conversation runs; exactly one is raised
/// by the shop's arrival.
/// </summary>
public partial class CustomerScript : Behaviour
{
    public const string Talk = "talk2";
    public const string Idle = "idle1";
    public const string WalkClip = "Walk";

    /// <summary>
    /// Runs once, before the first instance is made or the first static field is touched; reading
    /// the constants above does not trigger it, because they are compiled into the caller.
    /// </summary>
    static CustomerScript() => ClassState.Register(typeof(CustomerScript));

    public static bool Tyre_Shop_Character;
    public static bool Electrician_Shop_Character;
    public static bool ChassisRepair_Shop_Character;
    public static bool Denting_Shop_Character;
    public static bool CarWash_Shop_Character;
    public static bool CarPaint_Shop_Character;
    public static bool CarFuel_Shop_Character;

    /// <summary>The conversation may go on.</summary>
    public static bool skip_Dialog;

    public UIManager? uIHandler;
    public List<DailougeSystem> customersDailouges = [];
    public List<DailougeSystem> mechanicDailouges = [];
    public List<GameObject?> garageMechanic = [];
    public List<GameObject?> customerCharacter = [];

    /// <summary>Task scrolls by map index - 1 (0 tyre, 1 electrician, 2 chassis, 3 car wash, 4 denting, 5 paint, 6 fuel).</summary>
    public List<GameObject?> levelTasksScroll = [];

    public GameObject? customerAnimator;
    public GameObject? BG_Particle;
    public GameObject? BG1;
    public GameObject? BG2;
    public GameObject? CharacterAnim;
    public GameObject? CustomerAnim;
    public GameObject? Character_Off;
    public GameObject? Character_Off_M;
    public GameObject? Lifter_Transform;
    public GameObject? CharacterScript;
    public GameObject? CarDummy;
    public GameObject? TS_Car;
    public GameObject? Car_Front;
    public GameObject? Scanner_Transform;
    public GameObject? Car_2;
    public GameObject? Car_Active;
    public GameObject? Car_3;
    public GameObject? TrayTransform;
    public GameObject? TrayCollider;
    public GameObject? CarFront;
    public GameObject? Car;
    public GameObject? carShowerBtn;

    /// <summary>
    /// Numbered by map index, from 1: flag 4 belongs to car wash and flag 5 to denting, whereas
    /// task panels 3 and 4 are denting and car wash.
    /// </summary>
    public bool Show_Objects_1;
    public bool Show_Objects_2;
    public bool Show_Objects_3;
    public bool Show_Objects_4;
    public bool Show_Objects_5;
    public bool Show_Objects_6;
    public bool Show_Objects_7;
    public bool OnlyWalk;

    /// <summary>Raises the conversation flag of one shop (task-panel index) and clears the six others.</summary>
    public static void RaiseStationFlag(int taskPanel)
    {
        // Writing all seven flags keeps at most one raised. Panel 4 raises car wash and clears the
        // rest; a number outside 0 to 6, such as -1, matches none and so clears them all.
        for (var panel = 0; panel < RepairStations.Count; panel++)
        {
            SetStationFlag(panel, panel == taskPanel);
        }
    }

    /// <summary>
    /// The numbers here must match those in SetStationFlag, or a flag raised for one shop would be
    /// read as another's. An unknown panel reads as false.
    /// </summary>
    public static bool StationFlag(int taskPanel) => taskPanel switch
    {
        0 => Tyre_Shop_Character,
        1 => Electrician_Shop_Character,
        2 => ChassisRepair_Shop_Character,
        3 => Denting_Shop_Character,
        4 => CarWash_Shop_Character,
        5 => CarPaint_Shop_Character,
        6 => CarFuel_Shop_Character,
        _ => false,
    };

    /// <summary>
    /// An unknown panel number changes nothing.
    /// </summary>
    public static void SetStationFlag(int taskPanel, bool raised)
    {
        switch (taskPanel)
        {
            case 0: Tyre_Shop_Character = raised; break;
            case 1: Electrician_Shop_Character = raised; break;
            case 2: ChassisRepair_Shop_Character = raised; break;
            case 3: Denting_Shop_Character = raised; break;
            case 4: CarWash_Shop_Character = raised; break;
            case 5: CarPaint_Shop_Character = raised; break;
            case 6: CarFuel_Shop_Character = raised; break;
        }
    }

    /// <summary>The task panels whose flags are raised, in precedence order.</summary>
    private static List<int> RaisedFlags()
    {
        var raised = new List<int>();
        for (var panel = 0; panel < RepairStations.Count; panel++)
        {
            if (StationFlag(panel))
            {
                raised.Add(panel);
            }
        }
        return raised;
    }

    /// <summary>
    /// The lowest panel index wins when several flags are raised: with 2 and 5 up the result is 2.
    /// With none up it is -1, which is no valid panel.
    /// </summary>
    private static int FirstRaisedFlag()
    {
        for (var panel = 0; panel < RepairStations.Count; panel++)
        {
            if (StationFlag(panel))
            {
                return panel;
            }
        }
        return -1;
    }

    /// <summary>
    /// Gives Update a way to loop over the seven separate fields; the index starts at 1, and
    /// anything outside 1 to 7 reads as false.
    /// </summary>
    private bool GetShowObjects(int mapIndex) => mapIndex switch
    {
        1 => Show_Objects_1,
        2 => Show_Objects_2,
        3 => Show_Objects_3,
        4 => Show_Objects_4,
        5 => Show_Objects_5,
        6 => Show_Objects_6,
        7 => Show_Objects_7,
        _ => false,
    };

    private void ClearShowObjects()
    {
        Show_Objects_1 = Show_Objects_2 = Show_Objects_3 = Show_Objects_4 = false;
        Show_Objects_5 = Show_Objects_6 = Show_Objects_7 = false;
    }

    private GameObject? Mechanic => Slots.At(garageMechanic, 0);

    private GameObject? CustomerOf(int taskPanel) => Slots.At(customerCharacter, taskPanel);

    /// <summary>
    /// Paired with OnDisable: the delegate is static and outlives this object, so without the
    /// removal a disabled script would still be called on a skip.
    /// </summary>
    protected override void OnEnable() => UIManager.charAnimSkipFunctionality += SkipDialougeAnim;

    protected override void OnDisable() => UIManager.charAnimSkipFunctionality -= SkipDialougeAnim;

    protected override void Update()
    {
        for (var mapIndex = 1; mapIndex <= RepairStations.Count; mapIndex++)
        {
            if (GetShowObjects(mapIndex))
            {
                // Map index 5 (denting) shows scroll slot 4. The scroll is shown again in each
                // frame until CF lowers the flag, so hiding it from elsewhere in that time does
                // not last.
                Slots.Show(levelTasksScroll, mapIndex - 1, true);
                Invoke(nameof(CF), 3f);
            }
        }
        if (OnlyWalk)
        {
            // The clip is asserted in each frame while OnlyWalk is up, for the first mechanic and
            // all customers, until Close_WalkAnim lowers the flag.
            Clips.Keep(Mechanic, WalkClip);
            foreach (var customer in customerCharacter)
            {
                Clips.Keep(customer, WalkClip);
            }
            Invoke(nameof(Close_WalkAnim), 3f);
        }
    }

    /// <summary>
    /// Ends the show phase: swaps the two Character_Off objects and lowers all seven flags
    /// together, whichever of them caused the call.
    /// </summary>
    public void CF()
    {
        Character_Off_M?.SetActive(true);
        Character_Off?.SetActive(false);
        ClearShowObjects();
    }

    public void Close_WalkAnim() => OnlyWalk = false;

    public void CUS_Idle()
    {
        foreach (var customer in customerCharacter)
        {
            Clips.Play(customer, Idle);
        }
    }

    public void C_Off() => TurnOffCharacters();

    /// <summary>
    /// Only the first mechanic slot is hidden, but every customer slot.
    /// </summary>
    public void TurnOffCharacters()
    {
        Mechanic?.SetActive(false);
        Slots.ShowAll(customerCharacter, false);
    }

    public void TurnOffAllPanels(List<GameObject?> objects) => Slots.ShowAll(objects, false);
}
