/*
 * Adds car 2's markers, traffic, locks and coin popup to a garage map whose shared part is already
 * built. BuildCar2 needs _root, _content, _bar and the shop buttons from BuildShared, and hands
 * what it makes to the LevelSelectionCar2 map through lists and fields. Most markers start hidden,
 * so the map component has to switch them on. The lists are filled in two different shop orders,
 * which matters to whoever indexes them.
 */
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Repair.Build;

namespace Garage.Game.Maps.Build;

/// <summary>Car 2's own map objects: glows, arrows, stars, dims and traffic, the six locks, and the not-enough-coins panel.</summary>
internal sealed partial class GarageMapBuilder
{
    private void BuildCar2(LevelSelectionCar2 map)
    {
        map.LevelSelectionPannel = MapClips.Panel(_root, MapClips.Car2Panel);
        // Glow, CarArrows and CarArrows2 are ordered by shop code, index t for code t + 1, whereas
        // the next loop follows MapShop.All, so an index must not be carried from one group to the
        // other unchecked. The codes have to run from 1 to the shop count without a gap: a null
        // from ByShopCode would fail in ShopX.
        for (var t = 0; t < MapShop.All.Count; t++)
        {
            var shop = MapShop.ByShopCode(t + 1)!;
            var x = ShopX(shop);
            var glow = RepairUi.Box($"Glow{shop.MapIndex}", _content, x, 40f, ShopSize + 140f, ShopSize + 140f, Color.white, "map.glow", blocks: false);
            glow.transform.SetSiblingIndex(1);
            MapClips.Breathe(glow.gameObject);
            map.Glow.Add(RepairUi.Hidden(glow.gameObject));
            var arrow = RepairUi.Box($"Arrow{shop.MapIndex}", _content, x, 270f, 110f, 110f, Color.white, "arrow.down", blocks: false);
            MapClips.Breathe(arrow.gameObject);
            map.CarArrows.Add(RepairUi.Hidden(arrow.gameObject));
            var wiggle = RepairUi.Box($"SideArrow{shop.MapIndex}", _content, x - 230f, 40f, 90f, 90f, Color.white, "arrow.right", blocks: false);
            var wiggler = MapClips.Breathe(wiggle.gameObject);
            // The side arrow stays visible but still. The list keeps its Animator and not the
            // object, so enabling an entry is what starts the movement.
            wiggler.enabled = false;
            map.CarArrows2.Add(wiggler);
        }
        // These markers join the content after the shop buttons and so lie over them, unlike the
        // glows above, which were moved behind.
        foreach (var shop in MapShop.All)
        {
            var x = ShopX(shop);
            map.Stars.Add(RepairUi.Hidden(RepairUi.Box($"Star{shop.MapIndex}", _content, x + 130f, 190f, 100f, 100f, Color.white, "star", blocks: false).gameObject));
            map.GlowDirect.Add(RepairUi.Hidden(RepairUi.Box($"GlowDirect{shop.MapIndex}", _content, x, 40f, ShopSize + 60f, ShopSize + 60f, Palette.Yellow.WithAlpha(0.6f), "map.glow", blocks: false).gameObject));
            map.BlackPannel_Show.Add(RepairUi.Hidden(RepairUi.Box($"Show{shop.MapIndex}", _content, x, 40f, ShopSize + 20f, ShopSize + 20f, Palette.White.WithAlpha(0.25f), blocks: false).gameObject));
            map.BlackPannel_Show2.Add(RepairUi.Hidden(RepairUi.Box($"Dim{shop.MapIndex}", _content, x, 40f, ShopSize, ShopSize, new Color(0f, 0f, 0f, 0.4f), blocks: false).gameObject));
            map.CarAnim.Add(RepairUi.Hidden(RepairUi.Box($"CarAnim{shop.MapIndex}", _content, x - 150f, -200f, 220f, 130f, Color.white, "car2.body", blocks: false).gameObject));
        }
        map.Glow2Anim.Add(RepairUi.Hidden(RepairUi.Box("Glow2Anim", _content, ShopX(MapShop.Tyre), 40f, ShopSize + 200f, ShopSize + 200f, Palette.Orange.WithAlpha(0.5f), "map.glow", blocks: false).gameObject));
        map.Arrow.Add(RepairUi.Hidden(RepairUi.Box("TyreArrow", _content, ShopX(MapShop.Tyre) - 230f, 200f, 110f, 110f, Color.white, "arrow.right", blocks: false).gameObject));
        var dim = RepairUi.Box("BlackPannel", _content, 0f, 0f, ContentWidth, 700f, new Color(0f, 0f, 0f, 0.2f), blocks: false);
        map.BlackPannel = RepairUi.Hidden(dim.gameObject);

        // The Traffic object has no parent, while its two cars are children of the content and
        // scroll with the road. At y -250 and -190 they sit 30 below and 30 above the road's
        // middle, -220. The map and CarMove_LS hold the same two objects, so hiding a car through
        // one shows in the other.
        var traffic = new GameObject("Traffic").AddComponent<CarMove_LS>();
        var first = RepairUi.Box("TrafficCar1", _content, -600f, -250f, 200f, 120f, Color.white, "car1.body", blocks: false).gameObject;
        var second = RepairUi.Box("TrafficCar2", _content, 900f, -190f, 200f, 120f, Color.white, "car2.body", blocks: false).gameObject;
        traffic.Cars = [RepairUi.Hidden(first), RepairUi.Hidden(second)];
        map.TrafficCar1 = first;
        map.TrafficCar2 = second;

        // No shop is filtered out here, so an index in lockOverlays is also the index in
        // LockableShop.All.
        foreach (var lockable in LockableShop.All)
        {
            map.lockOverlays.Add(LockOverlay(lockable));
        }
        var key = RepairUi.Button("AssemblyButton", _bar, 790f, 300f, 300f, 130f, "Build a car", Palette.Purple, map.Car_Assemble, "button.purple");
        map.CarAssemble_Key = key.gameObject;
        var assembling = RepairUi.Screen("CarAssemble_Pannel", _popupCanvas, Palette.SkyBackdrop);
        RepairUi.Label("Text", assembling.transform, 0f, 0f, 1200f, 160f, "Off to the car assembly!", RepairUi.TitleSize);
        map.CarAssemble_Pannel = RepairUi.Hidden(assembling.gameObject);

        var (poor, window) = MapUi.Popup("MapNotEnoughCredit", _popupCanvas, 1000f, 560f, "Not enough coins");
        RepairUi.Label("Text", window, 0f, 20f, 900f, 200f, "Finish more shops to earn coins!", 48);
        RepairUi.Button("NotEnoughOkButton", window, 0f, -180f, 360f, 130f, "OK", Palette.Green, map.CloseNotEnoughCash, "button.green");
        map.NotEnoughCredit = poor;
    }
}
