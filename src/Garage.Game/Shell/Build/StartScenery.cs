/*
 * Builds reusable scenery under a parent the caller supplies, so several screens share the same
 * look. Each method creates pictures through ArtKit or UiKit and attaches Spin, Bob or
 * DriveAcross, which then animate them without further calls. Countryside, DrivingCar and the
 * figures use offsets within the same 320-high strip, so their numbers must be changed together.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Content.Art;

namespace Garage.Game.Shell.Build;

/// <summary>
/// The outdoor pieces the start-up screens share: drifting clouds, hills with a road and a car
/// driving along it, the title on its ribbon, the mechanic and a customer, the loading spinner.
/// </summary>
public static class StartScenery
{
    public static void Clouds(GameObject parent)
    {
        var clouds = UiKit.Box("Clouds", parent, Vector2.Zero, new Vector2(1920, 1080));
        ArtKit.Picture("Sun", clouds, "scenery.sun", new Vector2(780, 390), new Vector2(220, 220)).gameObject.AddComponent<Spin>().degreesPerSecond = 8f;
        (Vector2 At, float Width, float Seconds)[] placed =
        [
            (new Vector2(-620, 380), 330, 70f),
            (new Vector2(150, 440), 250, 90f),
            (new Vector2(640, 300), 290, 80f),
        ];
        for (var i = 0; i < placed.Length; i++)
        {
            var (at, width, seconds) = placed[i];
            var cloud = ArtKit.Picture("Cloud" + (i + 1), clouds, "scenery.cloud", at, new Vector2(width, width / 2f));
            var drift = cloud.gameObject.AddComponent<DriveAcross>();
            // The widest cloud is 330, so half of it past the screen edge is 960 + 165 = 1125.
            // Starting and ending at 1150 keeps the jump back out of sight.
            drift.fromX = -1150f;
            drift.toX = 1150f;
            drift.secondsAcross = seconds;
            // Clouds have no wheels to turn.
            drift.wheelRadius = 0f;
        }
    }

    /// <summary>Green hills with a road in front, filling a 1920 × 320 strip.</summary>
    public static void Countryside(GameObject strip, string hillsName, string roadName)
    {
        // In a strip running from -160 to 160, the hills cover -70 to 160 and the road -160 to
        // -20. The 50 units of overlap leave no gap, and the road is created second to lie in
        // front.
        UiKit.Panel(hillsName, strip, new Vector2(0, 45), new Vector2(1920, 230), Color.white, Art.Get("scenery.hills")).raycastTarget = false;
        UiKit.Panel(roadName, strip, new Vector2(0, -90), new Vector2(1920, 140), Color.white, Art.Get("scenery.road")).raycastTarget = false;
    }

    /// <summary>The red car rolling along the road, round and round.</summary>
    public static GameObject DrivingCar(GameObject strip, Vector2 offset)
    {
        const float width = 380f;
        var car = ArtKit.Car("Car", strip, 1, offset, width);
        var drive = car.AddComponent<DriveAcross>();
        drive.secondsAcross = 7f;
        // Scales a radius of 92 in the body picture's own units to the drawn width: a picture 760
        // wide would give 92 × 380 / 760 = 46. The car number here must match the one passed to
        // ArtKit.Car.
        drive.wheelRadius = 92f * width / Art.Get(Art.Car(1).Body).Width;
        // The names must match the children ArtKit.Car creates; the ! only quiets the compiler and
        // does not check for null.
        drive.wheels.AddRange([car.transform.Find("RearWheel")!, car.transform.Find("FrontWheel")!]);
        return car;
    }

    public static void TitleRibbon(GameObject parent, Vector2 offset)
    {
        ArtKit.Panel("Ribbon", parent, offset, new Vector2(1160, 250), "panel.ribbon").raycastTarget = false;
        ArtKit.Title("Title", parent, GameName.Title, 140, offset + new Vector2(0, 12), new Vector2(1000, 200), Color.white);
    }

    public static void Mechanic(GameObject parent, Vector2 offset) => Figure(parent, "Mechanic", "mechanic", offset);

    public static void Customer(GameObject parent, Vector2 offset) => Figure(parent, "Customer", "customer1", offset);

    /// <summary>The ring of coloured dots that turns while something loads.</summary>
    public static void Spinner(GameObject parent, string name, Vector2 size) =>
        ArtKit.Picture(name, parent, "spinner", Vector2.Zero, size).gameObject.AddComponent<Spin>().degreesPerSecond = 240f;

    /// <summary>
    /// Offsets give the figure's centre. At y 240 with a height of 525 the feet land at -22.5, just
    /// by the road's top edge at -20.
    /// </summary>
    private static void Figure(GameObject parent, string name, string art, Vector2 offset)
    {
        var figure = ArtKit.Picture(name, parent, art, offset, new Vector2(300, 525));
        var bob = figure.gameObject.AddComponent<Bob>();
        bob.height = 14f;
        bob.secondsPerBounce = 1.4f;
    }
}
