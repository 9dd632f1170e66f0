using System.Collections;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>
/// The water over the car while the flush touches it; once ten zones are washed it ticks the flush,
/// marks the level's next row and slides in its tool list 1.5 s later.
/// </summary>
public class FlushWaterOn : Behaviour
{
    public const float NextListAfter = 1.5f;

    public UIManager? mainUIManager;
    public GameObject? FlushPartice;
    public bool Fluch_WaterCheck;

    protected override void Start() => Fluch_WaterCheck = true;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (Is(other, WashTags.Flush) && Fluch_WaterCheck)
        {
            Show(FlushPartice, true);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (Is(other, WashTags.Flush))
        {
            Show(FlushPartice, false);
        }
    }

    protected override void Update()
    {
        if (!Fluch_WaterCheck || Prefs.GetInt(CarWashKeys.FlushCounter) < CarWashKeys.FlushTarget)
        {
            return;
        }
        Fluch_WaterCheck = false;
        Show(FlushPartice, false);
        DragTransform2.CheckWaterFlush = true;
        var (row, list) = CarWashRows.AfterFlush(CarWashLevel.Current);
        mainUIManager?.TaskCompletedTick(CarWashRows.Panel, CarWashRows.Flush);
        mainUIManager?.PlaceTaskTick(CarWashRows.Panel, row);
        StartCoroutine(OpenListLater(list));
    }

    private IEnumerator OpenListLater(int list)
    {
        yield return new WaitForSeconds(NextListAfter);
        mainUIManager?.OpenExtensionPanel(CarWashRows.Panel, list);
    }
}
