using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Device;
using Garage.Engine.Physics;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>
/// A wrong terminal for one wire: every touch of that wire buzzes the device, shakes the panel, shows
/// the shock for 1.1 s and sends the wire back to its rest. The zone stays live. Each zone class
/// names its wire (<see cref="Wire"/>) and the tag it takes (<see cref="AcceptedTag"/>).
/// </summary>
public abstract class ShortCircuitZone : Behaviour
{
    private const float ShockSeconds = 1.1f;

    /// <summary>The tag taken by the green and pink zones.</summary>
    public string Tag = "";

    public GameObject? Hand;
    public GameObject? Short_Pannel;
    public GameObject? Green_Transform;
    public GameObject? Red_Transform;
    public GameObject? Purple_Transform;

    /// <summary>Carries the panel's shake clip "ElectricShark1".</summary>
    public GameObject? ElectricalShark;

    protected abstract string AcceptedTag { get; }

    /// <summary>The wire's class flags and its object.</summary>
    protected abstract (DragToolFlags Flags, GameObject? Wire) Wire { get; }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag != AcceptedTag)
        {
            return;
        }
        Handheld.Vibrate();
        Hand?.SetActive(false);
        Short_Pannel?.SetActive(true);
        var (flags, wire) = Wire;
        wire?.SetActive(false);
        ElectricalShark?.GetComponent<Animation>()?.Play("ElectricShark1");
        flags.dragging = false;
        flags.checkPos = true;
        Invoke(nameof(t1), ShockSeconds);
    }

    public void t1()
    {
        Hand?.SetActive(true);
        Wire.Wire?.SetActive(true);
        Short_Pannel?.SetActive(false);
    }
}
