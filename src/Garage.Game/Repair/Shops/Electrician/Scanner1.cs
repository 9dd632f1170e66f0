using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Settings;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>
/// The scanner's spot on the car front: at the scanner's touch the scan picture shows for 2 s, then
/// the wiring panel opens in place of the task list. The panel always opens with no wire counted.
/// </summary>
public class Scanner1 : Behaviour
{
    private const float ScanSeconds = 2f;

    public UIManager? uIManagerObj;
    public GameObject? Scanner_Transform;
    public GameObject? Scanner1_P;
    public GameObject? Scanner1_Arrow;
    public GameObject? Electrical_Connnection_1;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag != ElectricianRows.ScannerTag)
        {
            return;
        }
        Scanner_Transform?.SetActive(false);
        if (GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = false;
        }
        Scanner1_P?.SetActive(true);
        Scanner1_Arrow?.SetActive(false);
        Invoke(nameof(t1), ScanSeconds);
    }

    public void t1()
    {
        Scanner1_P?.SetActive(false);
        // A count left by a level that was left half-way would finish this panel early, or never.
        Prefs.DeleteKey(ElectricianRows.WiresKey);
        Electrical_Connnection_1?.SetActive(true);
        uIManagerObj?.CloseLevelTaskScroll(ElectricianRows.Panel);
    }
}
