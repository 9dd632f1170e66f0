using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>
/// A terminal of a wiring panel. It takes one wire by its tag, once: the loose wire goes, the count of
/// connected wires goes up, a spark flies and a second later the wire shows connected and the next
/// wire's hint hand comes up. Some terminals also finish the panel (see <see cref="TerminalCompletion"/>).
/// Each terminal class is one row of <see cref="Terminals"/>.
/// </summary>
public abstract class ElectricalPoint : Behaviour
{
    private const float ConnectSeconds = 1f;
    private const float WatchSeconds = 2f;
    private const float ReturnSeconds = 1f;
    private static readonly Vector3 ScannerRest = new(7.391f, -3.740f, 0f);

    public UIManager? uIManagerObj;

    // The loose wire of each colour and its drag objects.
    public GameObject? Green;
    public GameObject? Red;
    public GameObject? Purple;
    public GameObject? GreenTransform;
    public GameObject? GreenTransform2;
    public GameObject? RedTransform;
    public GameObject? RedTransform2;
    public GameObject? PurpleTransform;
    public GameObject? PurpleTransform2;

    /// <summary>The idle spark of the terminal.</summary>
    public GameObject? Spark2;

    /// <summary>The wire end, placed at the terminal's point.</summary>
    public Transform? Object;

    public GameObject? Spark;
    public GameObject? G_Connected_Wire;
    public GameObject? R_Connected_Wire;
    public GameObject? P_Connected_Wire;
    public GameObject? G_Connected;
    public GameObject? R_Connected;
    public GameObject? P_Connected;
    public GameObject? Hand1;
    public GameObject? Hand2;
    public GameObject? Hand3;
    public GameObject? Wire1;
    public GameObject? Wire2;

    /// <summary>A picture whose sprite renderer goes off once the wire shows connected.</summary>
    public SpriteRenderer? Sprite_Renderer;

    /// <summary>The number of connected wires that finishes the panel.</summary>
    public int WireValue = 3;

    // What a finishing terminal hands back to play.
    public GameObject? Score;
    public GameObject? Show_Objects;
    public GameObject? ScannerTransform;
    public Transform? ScannerObject;
    public GameObject? Arrow2;
    public GameObject? ScannerCollider1;
    public GameObject? ScannerCollider2;
    public GameObject? Electric_Wire_Connection1;

    private bool Check;

    public abstract TerminalKind Kind { get; }

    protected override void Start()
    {
        Check = true;
        if (Kind.ClearsCountAtStart)
        {
            Prefs.DeleteKey(ElectricianRows.WiresKey);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var kind = Kind;
        if (other.gameObject.tag != kind.Tag)
        {
            return;
        }
        var (loose, drag, drag2, connecting, _) = Parts(kind.Colour);
        loose?.SetActive(false);
        drag?.SetActive(false);
        drag2?.SetActive(false);
        Spark2?.SetActive(false);
        Prefs.SetInt(ElectricianRows.WiresKey, Prefs.GetInt(ElectricianRows.WiresKey) + 1);
        if (Object != null)
        {
            Object.localPosition = new Vector3(kind.Point, 0f);
        }
        if (GetComponent<CapsuleCollider2D>() is { } capsule)
        {
            capsule.enabled = false;
        }
        kind.Wire.dragging = false;
        Spark?.SetActive(true);
        connecting?.SetActive(true);
        HandOf(kind.Colour)?.SetActive(false);
        Invoke(nameof(t1), ConnectSeconds);
    }

    protected override void Update()
    {
        if (Kind.Watches && Check && Prefs.GetInt(ElectricianRows.WiresKey) == WireValue)
        {
            Check = false;
            Invoke(nameof(t2), WatchSeconds);
        }
    }

    /// <summary>The wire shows connected and the next hint comes up; a returning terminal may finish the panel.</summary>
    public void t1()
    {
        var kind = Kind;
        var (_, _, _, connecting, connected) = Parts(kind.Colour);
        connecting?.SetActive(false);
        Wire1?.SetActive(false);
        Wire2?.SetActive(false);
        Spark?.SetActive(false);
        connected?.SetActive(true);
        switch (kind.Colour)
        {
            case WireColour.Green:
                Hand2?.SetActive(true);
                break;
            case WireColour.Red:
                Hand3?.SetActive(true);
                break;
            default:
                break;
        }
        if (Sprite_Renderer != null)
        {
            Sprite_Renderer.enabled = false;
        }
        if (ReturnsNow(kind))
        {
            uIManagerObj?.ShowBlackOutPanel();
            Invoke(nameof(t2), ReturnSeconds);
        }
    }

    /// <summary>The panel's end: the task-list ticks or the way back to play.</summary>
    public void t2()
    {
        var ui = uIManagerObj;
        switch (Kind.Completion)
        {
            case TerminalCompletion.WatchA1:
                ui?.PlaceTaskTick(ElectricianRows.Panel, ElectricianRows.Scan);
                ui?.PlaceTaskTick(ElectricianRows.Panel, ElectricianRows.Wires);
                ui?.TaskCompletedTick(ElectricianRows.Panel, ElectricianRows.Wires);
                Score?.SetActive(true);
                Show_Objects?.SetActive(true);
                CloseWithScanner(scannerShown: true, checkPos: false);
                break;
            case TerminalCompletion.WatchA2:
                ui?.TaskCompletedTick(ElectricianRows.Panel, ElectricianRows.Scan);
                ui?.PlaceTaskTick(ElectricianRows.Panel, ElectricianRows.Wires);
                ui?.TaskCompletedTick(ElectricianRows.Panel, ElectricianRows.Wires);
                ui?.PlaceTaskTick(ElectricianRows.Panel, ElectricianRows.Screws);
                ui?.OpenExtensionPanel(ElectricianRows.Panel, ElectricianRows.ScrewList);
                // The scanner hid the task list for the panel; its ticks are for the child to see.
                ui?.ShowLevelTaskScroll(ElectricianRows.Panel);
                CloseWithScanner(scannerShown: false, checkPos: false);
                break;
            case TerminalCompletion.ReturnOnceB2:
                ReturnToPlay(ui);
                CloseWithScanner(scannerShown: false, checkPos: false);
                break;
            case TerminalCompletion.ReturnOnceB3:
                ReturnToPlay(ui);
                CloseWithScanner(scannerShown: true, checkPos: true);
                break;
            default:
                ReturnToPlay(ui);
                break;
        }
    }

    private bool ReturnsNow(TerminalKind kind)
    {
        var count = Prefs.GetInt(ElectricianRows.WiresKey);
        switch (kind.Completion)
        {
            case TerminalCompletion.ReturnAtThree:
                return count == 3;
            case TerminalCompletion.ReturnAtTarget:
                return count == WireValue;
            case TerminalCompletion.ReturnOnceB2 or TerminalCompletion.ReturnOnceB3 when Check && count == WireValue:
                Check = false;
                return true;
            default:
                return false;
        }
    }

    private static void ReturnToPlay(UIManager? ui)
    {
        ui?.ShowLevelTaskScroll(ElectricianRows.Panel);
        ui?.OpenGamePlayUI();
    }

    /// <summary>Closes the panel and puts the scanner back where it rests; the count starts again at 0.</summary>
    private void CloseWithScanner(bool scannerShown, bool checkPos)
    {
        if (scannerShown)
        {
            ScannerTransform?.SetActive(true);
        }
        DragTransform.dragging = false;
        if (checkPos)
        {
            DragTransform.checkPos = true;
        }
        if (ScannerObject != null)
        {
            ScannerObject.localPosition = ScannerRest;
        }
        // A1 and B3 point the arrow at the second scan; A2 and B2 take it away.
        Arrow2?.SetActive(scannerShown);
        ScannerCollider1?.SetActive(false);
        ScannerCollider2?.SetActive(true);
        Electric_Wire_Connection1?.SetActive(false);
        Prefs.DeleteKey(ElectricianRows.WiresKey);
    }

    private GameObject? HandOf(WireColour colour) => colour switch
    {
        WireColour.Green => Hand1,
        WireColour.Red => Hand2,
        _ => Hand3,
    };

    private (GameObject? Loose, GameObject? Drag, GameObject? Drag2, GameObject? Connecting, GameObject? Connected) Parts(WireColour colour) => colour switch
    {
        WireColour.Green => (Green, GreenTransform, GreenTransform2, G_Connected_Wire, G_Connected),
        WireColour.Red => (Red, RedTransform, RedTransform2, R_Connected_Wire, R_Connected),
        _ => (Purple, PurpleTransform, PurpleTransform2, P_Connected_Wire, P_Connected),
    };
}
