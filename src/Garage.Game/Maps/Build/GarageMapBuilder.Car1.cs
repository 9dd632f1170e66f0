/*
 * Adds to an already built garage map what belongs to car 1 alone. BuildCar1 relies on BuildShared
 * having run, since it reads _root, _content, _bar, the shop buttons and the map's loadingScreen.
 * It fills lists on the Select_Level map that run in step, in chain order, then adds the locks,
 * the car, the assembly button, the notice and the carousel.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Repair.Build;

namespace Garage.Game.Maps.Build;

/// <summary>Car 1's own map objects: the glow, arrow and lights of the chain shops, their locks, the car, the new-car notice and the chain carousel.</summary>
internal sealed partial class GarageMapBuilder
{
    /// <summary>The customer-car pictures "car_sprite" selects, 0..4, one paint colour each.</summary>
    public static readonly string[] CarPictures = [.. Enumerable.Range(0, CarArt.Paints.Length).Select(n => $"car1.body.{n}")];

    private void BuildCar1(Select_Level map)
    {
        map.selectLevelPanel = MapClips.Panel(_root, MapClips.Car1Panel);
        foreach (var shop in Select_Level.Chain)
        {
            var x = ShopX(shop);
            var glow = RepairUi.Box($"Glow{shop.MapIndex}", _content, x, 40f, ShopSize + 140f, ShopSize + 140f, Color.white, "map.glow", blocks: false);
            // Child 0 of the content is the road, so index 1 puts the glow right after it and
            // behind the shop buttons.
            glow.transform.SetSiblingIndex(1);
            MapClips.Breathe(glow.gameObject);
            map.currentLevelGlow.Add(RepairUi.Hidden(glow.gameObject));
            var arrow = RepairUi.Box($"Arrow{shop.MapIndex}", _content, x, 270f, 110f, 110f, Color.white, "arrow.down", blocks: false);
            MapClips.Breathe(arrow.gameObject);
            map.currentLevelArrow.Add(RepairUi.Hidden(arrow.gameObject));
            // Glow and arrow alternate in this list: counting chain shops from 0, shop n has its
            // glow at 2n and its arrow at 2n + 1.
            map.arrowsNglows.Add(glow.gameObject);
            map.arrowsNglows.Add(arrow.gameObject);
            // The index is that of the glow added just above: for the first shop the count is 1,
            // which gives LightsOf(0). Asking before that Add would give an index one too low.
            var lights = map.LightsOf(map.currentLevelGlow.Count - 1);
            for (var i = 0; i < 2; i++)
            {
                var light = RepairUi.Box($"Light{shop.MapIndex}_{i}", _content, x - 110f + (i * 220f), 210f, 90f, 90f, Color.white, "map.light", blocks: false);
                lights.Add(RepairUi.Hidden(light.gameObject));
            }
        }
        foreach (var lockable in LockableShop.All)
        {
            // A shop with a negative Car1Overlay gets no lock, so a position in lockedPanels
            // counts only the shops that passed this test.
            if (lockable.Car1Overlay >= 0)
            {
                map.lockedPanels.Add(LockOverlay(lockable));
            }
        }
        var car = RepairUi.Box("MapCar", _content, ShopX(MapShop.Tyre) - 260f, -200f, 260f, 150f, Color.white, CarPictures[0], blocks: false);
        map.CarsObj.Add(car);
        foreach (var picture in CarPictures)
        {
            map.carSprites.Add(RepairArt.Get(picture));
        }
        RepairUi.Button("AssemblyButton", _bar, 790f, 300f, 300f, 130f, "Build a car", Palette.Purple, map.Car_Assemble, "button.purple");
        BuildNotice(map);
        ChainCarouselBuilder.Build(map, _bar, _popupCanvas);
    }

    private void BuildNotice(Select_Level map)
    {
        var (notice, window) = MapUi.Popup("newCarNotification", _popupCanvas, 1100f, 720f, "A new car is waiting!");
        RepairUi.Box("NoticePicture", window, 0f, 40f, 360f, 270f, Color.white, "map.notice", blocks: false);
        RepairUi.Button("TryNewCarButton", window, -240f, -250f, 420f, 140f, "Build it!", Palette.Green, map.TryNewCar, "button.green");
        RepairUi.Button("GoToHomeButton", window, 240f, -250f, 420f, 140f, "Home", Palette.Orange, map.GoToHome, "button.orange");
        map.newCarNotification = notice;
    }
}
