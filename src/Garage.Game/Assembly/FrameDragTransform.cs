/*
 * Moves a whole frame with the pointer while it is held and returns it to rest on release.
 * OnMouseDown stores the camera distance and raises the static dragging flag; OnMouseUp lowers it
 * and raises checkPos; Update acts on whichever is up. As both flags are static, a press on one
 * instance is seen by the others. PartDropTarget also lowers dragging when the frame reaches its
 * place.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Shell;

namespace Garage.Game.Assembly;

/// <summary>
/// Drags a whole frame in the style of the repair tools: one class-wide held and put-back flag, so
/// every frame of the class follows while any one is pressed and all go back after a release.
/// </summary>
public class FrameDragTransform : Behaviour
{
    public const float DescaleDelay = 0.5f;

    static FrameDragTransform() => ClassState.Register(typeof(FrameDragTransform));

    public static bool dragging;
    public static bool checkPos;

    public GameObject? Hand;
    public GameObject? PointColliderAnim;
    public string AnimName = "";
    public float ScaleA = 1f;
    public float ScaleB = 1f;
    public float ScaleC = 1f;
    public GameObject? Glow;
    public GameObject? Particle;
    public GameObject? ObjectAnim;
    public Transform? Object;
    /// <summary>
    /// Only supplies the position the distance is measured from; the camera that FollowPointer uses
    /// is mainObject.
    /// </summary>
    public Transform? mainCam;
    public Camera? mainObject;
    public float distance;

    protected override void Start()
    {
        Particle?.SetActive(true);
        Glow?.SetActive(true);
        // The flag is shared, so the Start of any instance ends a drag in progress.
        dragging = false;
        Hand?.SetActive(true);
    }

    protected override void OnMouseDown()
    {
        var camera = mainCam != null ? mainCam.position : Camera.main?.transform.position ?? Vector3.Zero;
        // Measured once per press and kept, so the frame holds its depth while it follows the
        // pointer.
        distance = Vector3.Distance(transform.position, camera);
        if (PointColliderAnim?.GetComponent<Engine.Animation.Animation>() is { } animation)
        {
            animation.enabled = true;
            animation.Play(AnimName);
        }
        dragging = true;
        ClickSound.ObjectSound_Out = true;
    }

    protected override void OnMouseUp()
    {
        if (PointColliderAnim?.GetComponent<Engine.Animation.Animation>() is { } animation)
        {
            animation.enabled = false;
        }
        // Done after the animation is disabled, since a clip still playing could write over the
        // scale.
        RestoreScale();
        dragging = false;
        checkPos = true;
    }

    protected override void Update()
    {
        if (dragging)
        {
            Glow?.SetActive(false);
            Particle?.SetActive(false);
            Hand?.SetActive(false);
            PartRest.FollowPointer(transform, mainObject, distance);
        }
        else if (checkPos)
        {
            Particle?.SetActive(true);
            Glow?.SetActive(true);
            ClickSound.ObjectSound = true;
            ObjectAnim?.GetComponent<Engine.Animation.Animation>()?.Play("IN");
            // Object, when set, is what goes back to rest, although the drag moves this transform.
            PartRest.PlaceAtRest(Object ?? transform);
            Invoke(nameof(t10), DescaleDelay);
            // Lowered after one pass, so the put-back runs once per release and not every frame.
            checkPos = false;
        }
    }

    private void t10() => RestoreScale();

    private void RestoreScale()
    {
        if (PointColliderAnim != null)
        {
            PointColliderAnim.transform.localScale = new Vector3(ScaleA, ScaleB, ScaleC);
        }
    }
}
