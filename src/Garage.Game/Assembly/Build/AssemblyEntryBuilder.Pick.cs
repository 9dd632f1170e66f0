/*
 * Builds two separate car pickers from the same card helper: one inside the intro root, driven by
 * the intro script, and one on its own canvas, driven by the entry script. Both loops walk CarX
 * and put a hidden glowing card and a plain card at the same place, so a list index is a car index
 * in both. Car 2 starts locked in both: its cover and text show while its build button is hidden,
 * and the scripts get references to all of these to swap them.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Assembly.Build;

/// <summary>
/// The car pick inside the intro and the car choice screen: three cars each, car 2 behind its lock
/// cover until it is open, the third car still to come.
/// </summary>
internal sealed partial class AssemblyEntryBuilder
{
    /// <summary>
    /// The column centres of the three cards, and the loop count of both pickers. Index 0 is car 1;
    /// a new entry would also need its own button and art.
    /// </summary>
    public static readonly float[] CarX = [-560f, 0f, 560f];

    private void BuildCarPick()
    {
        // The picker is hidden as a whole, and its buttons sit in a box of their own that is
        // hidden too, so the cars can appear before they can be picked.
        var pick = UiKit.Box("SelectCar", _introRoot, new Vector2(0, 40), new Vector2(1920, 800), active: false);
        _intro.SelectCar = pick;
        ArtKit.Panel("PickBoard", pick, Vector2.Zero, new Vector2(1700, 640)).raycastTarget = false;
        ArtKit.Title("PickTitle", pick, "Which car shall we build?", 72, new Vector2(0, 230), new Vector2(1500, 110), Palette.Ink);
        var buttons = UiKit.Box("SelectCarButton", pick, Vector2.Zero, new Vector2(1920, 800), active: false);
        _intro.SelectCarButton = buttons;
        for (var car = 0; car < CarX.Length; car++)
        {
            var at = new Vector2(CarX[car], -20);
            // The glowing card comes first and so lies behind the plain one. It draws the same
            // car, so it can also stand alone as the highlight.
            _intro.Select_Car.Add(Hidden(CarCard("PickGlow" + car, pick, car, at, glow: true)));
            _intro.Cars.Add(CarCard("PickCar" + car, pick, car, at, glow: false));
        }
        ArtKit.Button("PickCar0Button", buttons, "Build it!", new Vector2(CarX[0], -200), new Vector2(360, 120), "green", () => _intro.SelectCar1(0));
        // Hidden at first, in the place where the lock text stands; unlocking means showing the
        // one and hiding the other.
        var car2 = ArtKit.Button("PickCar1Button", buttons, "Build it!", new Vector2(CarX[1], -200), new Vector2(360, 120), "blue", _intro.SelectCar2, active: false);
        // Two fields of the intro script point to the same button object, so a change through one
        // is seen through the other.
        _intro.carSelectBtn = car2.gameObject;
        _intro.SelectCarButton2 = car2.gameObject;
        _intro.carLockScreen = ArtKit.Picture("PickLock", pick, "entry.lock", new Vector2(CarX[1], -20), new Vector2(300, 300)).gameObject;
        _intro.carLockTxt = ArtKit.Label("PickLockText", pick, "<b>Locked</b>", 48, new Vector2(CarX[1], -200), new Vector2(360, 80)).gameObject;
        // Index 2 gets only a label here and no button, so it cannot be picked in the intro.
        ArtKit.Label("PickSoon", pick, "<b>Coming soon</b>", 48, new Vector2(CarX[2], -200), new Vector2(400, 80));
    }

    private void BuildCarChoice()
    {
        // This canvas has a higher order than the intro's, so the choice screen covers the intro
        // when shown.
        var canvas = UiKit.Canvas("ChoiceCanvas", ChoiceCanvasOrder);
        var screen = UiKit.Cover("SelectCarSkip", canvas, Color.white, active: false);
        screen.GetComponent<Engine.UI.Image>()!.sprite = Content.Art.Art.Get("backdrop.sky");
        _entry.SelectCarSkip = screen;
        ArtKit.Panel("ChoiceBoard", screen, new Vector2(0, -20), new Vector2(1780, 700)).raycastTarget = false;
        ArtKit.Title("ChoiceTitle", screen, "Pick a car to build!", 80, new Vector2(0, 270), new Vector2(1400, 120), Palette.Ink);
        for (var car = 0; car < CarX.Length; car++)
        {
            var at = new Vector2(CarX[car], 0);
            _entry.SelectCar.Add(Hidden(CarCard("ChoiceGlow" + car, screen, car, at, glow: true)));
            _entry.Cars.Add(CarCard("ChoiceCar" + car, screen, car, at, glow: false));
        }
        // The buttons are children of the card here, not of a shared box, so they move and hide
        // with it. The loop above must have filled _entry.Cars first.
        ArtKit.Button("Car1Button", _entry.Cars[0]!, "Build it!", new Vector2(0, -190), new Vector2(360, 120), "green", () => _entry.Car1(0));
        var car2 = _entry.Cars[1]!;
        // The build button and the video button further down share the spot (0, -190) and both
        // start hidden, so only one of them should be shown at a time.
        _entry.carSelectBtn = ArtKit.Button("Car2Button", car2, "Build it!", new Vector2(0, -190), new Vector2(360, 120), "blue", _entry.Car2, active: false).gameObject;
        _entry.carLockScreen = ArtKit.Picture("Car2Lock", car2, "entry.lock", new Vector2(0, 20), new Vector2(260, 260)).gameObject;
        _entry.carLockTxt = ArtKit.Label("Car2LockText", car2, "<b>Locked</b>", 48, new Vector2(0, 185), new Vector2(360, 70)).gameObject;
        _entry.unlockCar.Add(ArtKit.Button("Car2Video", car2, "Watch a video", new Vector2(0, -190), new Vector2(420, 120), "purple", _entry.UnLockCar, active: false).gameObject);
        // Unlike in the intro's picker, the third car has a real button here, and a press goes to
        // the entry script.
        ArtKit.Button("Car3Button", _entry.Cars[2]!, "Coming soon", new Vector2(0, -190), new Vector2(400, 120), "orange", _entry.Car3);
        ArtKit.Button("EntryBack", screen, "Back", new Vector2(-760, -440), new Vector2(300, 140), "red", _entry.GoToMainMenu, icon: "arrow.left");
    }

    /// <summary>A car on its card; the glowing one is the highlight shown once the car is picked.</summary>
    private static GameObject CarCard(string name, GameObject parent, int car, Vector2 at, bool glow)
    {
        var card = UiKit.Box(name, parent, at, new Vector2(480, 420));
        // Added before the car so that the sparkle lies behind it.
        if (glow)
        {
            ArtKit.Picture("Glow", card, "entry.sparkle", new Vector2(0, 20), new Vector2(460, 460));
        }
        // Car art is numbered from 1: index 0 draws car 1 and index 1 draws car 2. Index 2 uses a
        // single flat picture instead.
        if (car < 2)
        {
            ArtKit.Car("Car", card, car + 1, new Vector2(0, 20), 420);
        }
        else
        {
            ArtKit.Picture("Car", card, "entry.car3", new Vector2(0, 20), new Vector2(420, 196));
        }
        return card;
    }
}
