/*
 * Two cracks and one welding gun are built by hand, with an S_Weld spot that passes the gun on to
 * an S_Weld_F spot. The test places the gun on each crack and steps the game, checking just before
 * and just after each delay. After the first crack the gun returns and the second is armed. After
 * the second the four panels appear and the gun stays hidden.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Denting;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Denting;

/// <summary>The two cracks for a plain welding gun, on a small fixture: the first hands the gun on, the last shows the welding panels.</summary>
public sealed class PlainWeldTests
{
    /// <summary>
    /// Far from both cracks, which stand at x 0 and x 4, so the gun touches neither until the test
    /// moves it.
    /// </summary>
    private static readonly Vector3 Away = new(-40f, 40f, 0f);

    private static GameDriver Fixture() => RepairLaunch.StartIn("PlainWeldFixture", _ =>
    {
        var holder = new GameObject("GunHolder");
        var gun = new GameObject("Gun") { tag = DentingSpots.WeldTag };
        // The gun gets a parent because its resting place is checked as a local position.
        gun.transform.SetParent(holder.transform);
        gun.transform.position = Away;
        gun.AddComponent<BoxCollider2D>();
        gun.AddComponent<DragTransform>();

        // Only the first crack starts armed, so the second can take the gun only once the first
        // has switched it on.
        var first = Zone<S_Weld>("Crack1", new Vector3(0f, 0f, 0f), live: true);
        var last = Zone<S_Weld_F>("Crack2", new Vector3(4f, 0f, 0f), live: false);
        first.Tool = gun;
        first.ToolTransform = gun.transform;
        first.NextZone = last.gameObject;
        // Both spots refer to the same arrow object: the first crack shows it when it hands over.
        // The last zone must therefore exist before this line.
        first.ArrowS = last.ArrowF;
        last.Tool = gun;
        foreach (var name in (string[])["G", "GrayPannel_Weld", "W", "Cloth_Pannel"])
        {
            var panel = new GameObject(name);
            // Hidden at the start, so that their being active later proves the last crack showed
            // them.
            panel.SetActive(false);
            switch (name)
            {
                case "G":
                    last.G = panel;
                    break;
                case "GrayPannel_Weld":
                    last.GrayPannel_Weld = panel;
                    break;
                case "W":
                    last.W = panel;
                    break;
                default:
                    last.Cloth_Pannel = panel;
                    break;
            }
        }
    });

    private static T Zone<T>(string name, Vector3 at, bool live)
        where T : DentingSpot, new()
    {
        var zone = new GameObject(name);
        zone.transform.position = at;
        zone.AddComponent<BoxCollider2D>().enabled = live;
        var work = zone.AddComponent<Animator>();
        work.clip = ArrivalClipsForTests.Still;
        // The work animation starts switched off, and its being enabled is how the test sees that
        // a spot has accepted the gun.
        work.enabled = false;
        var arrow = new GameObject(name + "Arrow");
        arrow.SetActive(false);
        var spot = zone.AddComponent<T>();
        spot.ArrowF = arrow;
        return spot;
    }

    [Fact]
    public void The_first_crack_sends_the_gun_back_and_arms_the_last_which_shows_the_panels_and_keeps_the_gun_away()
    {
        using var game = Fixture();
        var gun = game.Find("Gun");
        var first = game.Find("Crack1");
        // Moving the gun's transform is enough to set off the spot; no pointer input is used.
        gun.transform.position = first.transform.position;
        game.Step(2);
        Assert.False(gun.activeSelf);
        Assert.True(first.GetComponent<Animator>()!.enabled);
        // The hand-over must fall between about 1.75 and 1.85 seconds after the touch.
        game.RunFor(1.75f);
        Assert.False(game.FindAny("Crack2").GetComponent<BoxCollider2D>()!.enabled);
        game.RunFor(0.1f);
        Assert.True(gun.activeSelf);
        Assert.True(game.FindAny("Crack2").GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(game.FindAny("Crack2Arrow").activeSelf);
        // The first crack's animator is still enabled after the hand-over, unlike that of the last
        // crack, which is off at the end.
        Assert.True(first.GetComponent<Animator>()!.enabled, "the first crack's work stops");
        // The gun's resting place is read one frame after it comes back.
        game.Step();
        Assert.Equal(new Vector2(DragToolKinds.Side.X, DragToolKinds.Side.Y), new Vector2(gun.transform.localPosition.X, gun.transform.localPosition.Y));

        gun.transform.position = game.FindAny("Crack2").transform.position;
        game.Step(2);
        Assert.False(gun.activeSelf);
        // The last crack waits longer: no panel at 1.95 seconds, all four at 2.05.
        game.RunFor(1.95f);
        Assert.False(game.FindAny("G").activeSelf);
        game.RunFor(0.1f);
        Assert.All((string[])["G", "GrayPannel_Weld", "W", "Cloth_Pannel"], name => Assert.True(game.FindAny(name).activeSelf));
        Assert.False(gun.activeSelf);
        // These two flags are static, so they outlive a single gun and the last crack must leave
        // them in this state even though its gun is hidden.
        Assert.True(DragTransform.checkPos);
        Assert.False(DragTransform.dragging);
        Assert.False(game.FindAny("Crack2").GetComponent<Animator>()!.enabled);
    }
}
