/*
 * Does two independent jobs: trigger contact with the sponge switches the foam and sound objects,
 * while Update polls the saved count that the SpongBubbleActive spots raise. When the count
 * reaches SpongeTarget, the task panel moves on to the big sponge, once.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>
/// The foam and its sound while the sponge touches the car; once all 73 spots are wiped it ticks the
/// sponge, marks the big sponge and slides in its list 1.5 s later.
/// </summary>
public class SpongParticel_A_D : Behaviour
{
    public const float NextListAfter = 1.5f;

    public UIManager? mainUIManager;
    public List<GameObject?> Particle = [];
    public List<GameObject?> Sound = [];
    /// <summary>
    /// True while the sponge step is still open; Update does nothing after it turns false.
    /// </summary>
    public bool t1;

    protected override void Start()
    {
        t1 = true;
        Prefs.DeleteKey(CarWashKeys.SpongCounter);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (Is(other, WashTags.Sponge))
        {
            ShowEffects(true);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (Is(other, WashTags.Sponge))
        {
            ShowEffects(false);
        }
    }

    private void ShowEffects(bool shown)
    {
        foreach (var item in Particle)
        {
            Show(item, shown);
        }
        foreach (var item in Sound)
        {
            Show(item, shown);
        }
    }

    protected override void Update()
    {
        // A count of 72 still returns here; the 73rd spot lets the hand-over run.
        if (!t1 || Prefs.GetInt(CarWashKeys.SpongCounter) < CarWashKeys.SpongeTarget)
        {
            return;
        }
        DragTransform3.CheckWaterSponge = true;
        mainUIManager?.TaskCompletedTick(CarWashRows.Panel, CarWashRows.Sponge);
        mainUIManager?.PlaceTaskTick(CarWashRows.Panel, CarWashRows.BigSponge);
        StartCoroutine(OpenListLater());
        // Without this the next frame would tick the rows again and start another coroutine.
        t1 = false;
    }

    /// <summary>
    /// The wait sits in a coroutine, so the ticks are set at once and only the list is delayed.
    /// </summary>
    private IEnumerator OpenListLater()
    {
        yield return new WaitForSeconds(NextListAfter);
        mainUIManager?.OpenExtensionPanel(CarWashRows.Panel, CarWashRows.BigSpongeList);
    }
}
