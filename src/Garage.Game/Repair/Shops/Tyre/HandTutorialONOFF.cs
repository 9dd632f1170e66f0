/*
 * Lets the player drag a tool with the mouse while another object animates. The mouse handlers
 * only record the state: pressing stores the camera distance and sets dragging, releasing clears
 * it and sets checkPos. Update does the rest, following the pointer while dragging and, after a
 * release, bringing the hints back and placing Object once. Both flags are static, so they are
 * shared by all instances.
 */
using System.Collections;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.Timing;
using Garage.Game.Shell;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>
/// A drag tool with its hint hand shown from the start, whose target plays an animation while the
/// tool is held and goes back to its rest scale when it is let go.
/// </summary>
public class HandTutorialONOFF : Behaviour
{
    public const float RestScaleAfter = 0.5f;

    static HandTutorialONOFF() => ClassState.Register(typeof(HandTutorialONOFF));

    public static bool dragging;
    public static bool checkPos;

    public GameObject? Hand;
    public GameObject? Glow;
    public GameObject? Particle;
    public GameObject? ObjectAnim;
    public Transform? Object;
    public GameObject? PointColliderAnim;
    public string AnimName = "";
    public float ScaleA = 1f;
    public float ScaleB = 1f;
    public float ScaleC = 1f;
    public Transform? mainCam;
    public Camera? mainObject;
    public float distance;

    private Vector3 RestScale => new(ScaleA, ScaleB, ScaleC);

    protected override void Start()
    {
        Show(Particle, true);
        Show(Glow, true);
        // The flag is static, so a value left by an earlier instance has to be cleared here.
        dragging = false;
        Show(Hand, true);
    }

    protected override void OnMouseDown()
    {
        // The camera position comes from mainCam, else mainObject, else the main camera, else the
        // origin. The distance is measured once per press and Update reuses it for the whole drag.
        var cam = mainCam != null ? mainCam.position : (mainObject ?? Camera.main)?.transform.position ?? Vector3.Zero;
        distance = Vector3.Distance(transform.position, cam);
        if (PointColliderAnim?.GetComponent<Engine.Animation.Animation>() is { } target)
        {
            target.enabled = true;
            target.Play(AnimName);
        }
        dragging = true;
        ClickSound.ObjectSound_Out = true;
    }

    protected override void OnMouseUp()
    {
        if (PointColliderAnim != null)
        {
            if (PointColliderAnim.GetComponent<Engine.Animation.Animation>() is { } target)
            {
                // Stopped before the scale is set, so that the running clip does not write over
                // it.
                target.enabled = false;
            }
            PointColliderAnim.transform.localScale = RestScale;
        }
        dragging = false;
        checkPos = true;
    }

    protected override void Update()
    {
        if (dragging)
        {
            Show(Glow, false);
            Show(Particle, false);
            Show(Hand, false);
            var camera = mainObject ?? Camera.main;
            if (camera != null)
            {
                var ray = camera.ScreenPointToRay(Input.mousePosition);
                // The point lies on the pointer's ray at the stored distance; its z is then
                // replaced by 0 to keep the tool in the plane.
                var point = ray.origin + (ray.direction * distance);
                transform.position = new Vector3(point.X, point.Y, 0f);
            }
        }
        else if (checkPos)
        {
            Show(Particle, true);
            Show(Glow, true);
            ClickSound.ObjectSound = true;
            Show(Hand, true);
            ObjectAnim?.GetComponent<Engine.Animation.Animation>()?.Play("IN");
            if (Object != null)
            {
                Object.localPosition = BoltZones.SidePlace;
                Object.localEulerAngles = Vector3.Zero;
            }
            // Sets the target's scale a second time, half a second after the one in OnMouseUp.
            StartCoroutine(RestScaleLater());
            // Cleared so that this branch runs once per release and not on every idle frame.
            checkPos = false;
        }
    }

    private IEnumerator RestScaleLater()
    {
        yield return new WaitForSeconds(RestScaleAfter);
        if (PointColliderAnim != null)
        {
            PointColliderAnim.transform.localScale = RestScale;
        }
    }
}
