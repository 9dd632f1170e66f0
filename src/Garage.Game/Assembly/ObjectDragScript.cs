/*
 * Lets one tray part be dragged, with its state held per instance, unlike FrameDragTransform.
 * OnMouseDown and OnMouseUp only set flags and handle the press animation; Update does the moving,
 * the highlight and the return to the tray. A part that lands on its place is taken by
 * PartDropTarget, which hides it and disables this component.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Shell;

namespace Garage.Game.Assembly;

/// <summary>
/// A car part in the tray: pressed, it follows the finger and its place on the car lights up; let go
/// anywhere but on its place, it pops back into the tray with its glow and the put-down sound.
/// </summary>
public class ObjectDragScript : Behaviour
{
    public const float DescaleDelay = 0.5f;

    public GameObject? objParticales;
    public GameObject? objGlow;
    public GameObject? objAnim;
    public string animName = "";
    public bool objIsScaleable;
    public float scaleX = 1f;
    public float scaleY = 1f;
    public float scaleZ = 1f;
    public GameObject? mainCamera;
    public GameObject? objectPlacedPos;

    public bool isDragging;
    public bool checkPos;
    public float distanceFromThumb;
    public SpriteRenderer? highlightedPos;

    protected override void Start()
    {
        isDragging = false;
        objParticales?.SetActive(true);
        objGlow?.SetActive(true);
        // Looked up once here; with no place or no sprite on it this stays null and the highlight
        // steps are skipped.
        highlightedPos = objectPlacedPos?.GetComponent<SpriteRenderer>();
    }

    protected override void OnMouseDown()
    {
        // Falls back from the configured camera to Camera.main and then to the origin.
        var camera = mainCamera != null ? mainCamera.transform.position : Camera.main?.transform.position ?? Vector3.Zero;
        distanceFromThumb = Vector3.Distance(transform.position, camera);
        // An empty name means that the part has no press animation.
        if (animName.Length > 0 && objAnim?.GetComponent<Engine.Animation.Animation>() is { } animation)
        {
            animation.enabled = true;
            animation.Play(animName);
        }
        isDragging = true;
        ClickSound.ObjectSound_Out = true;
    }

    protected override void OnMouseUp()
    {
        if (objAnim?.GetComponent<Engine.Animation.Animation>() is { } animation)
        {
            animation.enabled = false;
        }
        RestoreScale();
        isDragging = false;
        // Tells the next Update to run the put-back once; without it the part would stay where it
        // was let go.
        checkPos = true;
    }

    protected override void Update()
    {
        if (isDragging)
        {
            objGlow?.SetActive(false);
            objParticales?.SetActive(false);
            PartRest.FollowPointer(transform, mainCamera?.GetComponent<Camera>(), distanceFromThumb);
            // Matches only a renderer that exists and is off, so it is switched on once per drag.
            if (highlightedPos is { enabled: false })
            {
                highlightedPos.enabled = true;
            }
        }
        else if (checkPos)
        {
            // A taken part should not come back here: PartDropTarget.Take deactivates it and
            // disables this component.
            objParticales?.SetActive(true);
            objGlow?.SetActive(true);
            ClickSound.ObjectSound = true;
            GetComponent<Engine.Animation.Animation>()?.Play("IN");
            PartRest.PlaceAtRest(transform);
            checkPos = false;
            if (highlightedPos is { enabled: true })
            {
                highlightedPos.enabled = false;
            }
            if (objIsScaleable)
            {
                // OnMouseUp has already reset the scale; this repeats it 0.5 s later, after the
                // "IN" clip has been started.
                Invoke(nameof(DeScaleObj), DescaleDelay);
            }
        }
    }

    private void DeScaleObj() => RestoreScale();

    private void RestoreScale()
    {
        // Parts not marked scaleable keep their scale, so the default of 1 is not forced on them.
        if (objIsScaleable && objAnim != null)
        {
            objAnim.transform.localScale = new Vector3(scaleX, scaleY, scaleZ);
        }
    }
}
