/*
 * Guides the player from one tyre to the other and swaps the inflator's look between held and
 * resting. Update reaches InflatorStep through BeforeStep on every frame, ahead of the drag
 * handling, then calls InflatorDragging while the tool is held or InflatorPutBack once after
 * release. Check_AirLevel carries the pose between them, and Check_LC tells ReleaseExtra whether
 * to schedule the final hiding.
 */
using Garage.Engine;
using Garage.Engine.Physics;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The tyre-shop inflator's steps: the tyre hints, its working and resting poses.</summary>
public abstract partial class DragTool
{
    public GameObject? Hand4;
    public GameObject? Hand5;
    public GameObject? ArrowL;
    public GameObject? PointStop2;
    public GameObject? Inflator_LeftSound;
    public GameObject? Inflator_RightSound;
    public GameObject? InflatorTransform;
    public List<GameObject?> Inflator = [];
    public List<GameObject?> InflatorBody = [];

    /// <summary>Both tyres are done.</summary>
    public bool Check_LC;

    /// <summary>The inflator rests.</summary>
    public bool Check_AirLevel;

    private void InflatorStep()
    {
        var right = CarInflatorTransform.TyreR_Air_Check;
        var left = CarInflatorTransform.TyreL_Air_Check;
        // Tested before the resting check so that completion registers while the tool is still
        // held; the release that follows can then see Check_LC.
        if (right && left)
        {
            Check_LC = true;
            Hand4?.SetActive(false);
            Hand5?.SetActive(false);
        }
        if (!Check_AirLevel)
        {
            return;
        }
        // With only the right tyre done, the left box is enabled and the right one disabled,
        // steering the next drag to the left.
        if (right && !left)
        {
            Check_LC = false;
            Hand4?.SetActive(false);
            Hand5?.SetActive(true);
            SetBox(Inflator_LeftSound, true);
            SetBox(Inflator_RightSound, false);
            ArrowL?.SetActive(true);
        }
        else if (left && !right)
        {
            Check_LC = false;
            Hand4?.SetActive(true);
            Hand5?.SetActive(false);
        }
        else if (!left && !right)
        {
            Check_LC = false;
        }
    }

    /// <summary>
    /// Repeats on each held frame, so whatever is added here must bear being run many times per
    /// drag.
    /// </summary>
    private void InflatorDragging()
    {
        PointStop2?.SetActive(true);
        Check_AirLevel = false;
        Repair.Slots.ShowAll(Inflator, true);
        Repair.Slots.ShowAll(InflatorBody, false);
    }

    private void InflatorPutBack()
    {
        Check_AirLevel = true;
        Hand?.SetActive(true);
        Repair.Slots.ShowAll(Inflator, false);
        Repair.Slots.ShowAll(InflatorBody, true);
    }

    private static void SetBox(GameObject? holder, bool on)
    {
        if (holder?.GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = on;
        }
    }
}
