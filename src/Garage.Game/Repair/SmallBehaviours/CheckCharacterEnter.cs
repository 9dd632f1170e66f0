/*
 * Runs an animation component and shows two objects only while a collider with the camera's tag is
 * inside the trigger; enter and exit both go through SetInside with opposite values.
 */
using Garage.Engine;
using Garage.Engine.Physics;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>While the camera's trigger ("Camera_1") is inside, animates its main object and shows two objects.</summary>
public class CheckCharacterEnter : Behaviour
{
    public const string CameraTag = "Camera_1";

    public List<GameObject?> Objects = [];
    public GameObject? Main_Object;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(CameraTag))
        {
            SetInside(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(CameraTag))
        {
            SetInside(false);
        }
    }

    private void SetInside(bool inside)
    {
        if (Main_Object?.GetComponent<Engine.Animation.Animation>() is { } animation)
        {
            animation.enabled = inside;
        }
        // Further entries of the list are left alone, and a list shorter than two is fine because
        // a missing slot is skipped.
        Slots.Show(Objects, 0, inside);
        Slots.Show(Objects, 1, inside);
    }
}
