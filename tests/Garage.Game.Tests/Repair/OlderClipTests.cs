/*
 * Tests the older shop clips, the skip buttons and one current tyre clip without loading a real
 * garage scene. Each test hands Fixture a callback that builds a few named objects, then moves the
 * returned driver's clock forward and reads what the scripts left behind. Results show up in three
 * places: the objects' active state, the saved store, and static members such as the arrival
 * signals, the Check_Skip flags and Time.timeScale. Statics are not tied to an object, so a test
 * that needs a known starting value sets it just before the step it watches.
 */
using Garage.Engine;
using Garage.Game.Maps;
using Garage.Game.Repair.Build;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

/// <summary>The older garage-map flow's clips and skip buttons, and the current tyre clip's unguarded step, on small fixtures.</summary>
public sealed class OlderClipTests
{
    /// <summary>
    /// The objects are created inside the callback, so they belong to the scene that StartIn sets
    /// up. The saved restart level starts at -1, which lets a test write another value and see
    /// whether a clip disturbs it.
    /// </summary>
    private static GameDriver Fixture(Action build) =>
        RepairLaunch.StartIn("ClipFixture", _ => build(), new Dictionary<string, object> { ["RepairGameRestartLevel"] = -1 });

    private static GameObject Item(string name, bool active = true)
    {
        var item = new GameObject(name);
        item.SetActive(active);
        return item;
    }

    /// <summary>
    /// Makes a figure whose child carries the same name, "Body", that is passed to
    /// RepairClips.Figure; keep the two equal. Automatic play is off, so a clip that is playing was
    /// started by a script.
    /// </summary>
    private static GameObject Speaker(string name)
    {
        var figure = Item(name);
        Item("Body").transform.SetParent(figure.transform);
        var clips = figure.AddComponent<Engine.Animation.Animation>();
        clips.playAutomatically = false;
        foreach (var clip in RepairClips.Figure("Body"))
        {
            clips.AddClip(clip);
        }
        return figure;
    }

    /// <summary>
    /// Numbers the names from 0 and starts the items hidden: Items("Line", 3) gives Line0, Line1
    /// and Line2, so one seen active later was switched on by the code under test.
    /// </summary>
    private static List<GameObject?> Items(string stem, int count) => [.. Enumerable.Range(0, count).Select(i => (GameObject?)Item(stem + i, active: false))];

    /// <summary>Builds an older clip with its root, skip button, start panel, customers and prepared lines.</summary>
    private static OlderIntroClip OlderClip(string kind)
    {
        var root = Item("Root");
        var skip = Item("Skip");
        // The kind picks the component, and any string not listed falls through to the paint clip.
        // A new kind therefore needs its own arm here as well as a case in the switch below.
        OlderIntroClip clip = kind switch
        {
            "tyre" => root.AddComponent<TyreShopClip2_Script>(),
            "electrician" => root.AddComponent<ElectricianAnimClip2>(),
            "chassis" => root.AddComponent<ChassisRepairAnimClip2>(),
            "wash" => root.AddComponent<CarWashClipAnim2>(),
            _ => root.AddComponent<CarPaintClip_Script2>(),
        };
        // These three members belong to the shared base type, so they are filled once for every
        // kind.
        clip.StartGamePannelAnim = Item("StartPanel", active: false);
        clip.Customers = [Speaker("Customer0"), Speaker("Customer1")];
        clip.Text_ = Items("Line", 3);
        // Each clip type names its skip button and scene root differently, so they are assigned by
        // concrete type. The root holds the clip component itself, which is why hiding the scene
        // also hides the clip's own object.
        switch (clip)
        {
            case TyreShopClip2_Script tyre:
                (tyre.TyreShop_Skip, tyre.TyreShop_Clip2) = (skip, root);
                break;
            // The electrician clip takes more than the others: a separate clip object, its own
            // customer and officer lines, and an animated officer.
            case ElectricianAnimClip2 electrician:
                (electrician.ElectrcianSkip, electrician.ElectrcianClipAnim, electrician.ElectrcianClip) = (skip, root, Item("ElectricianClip"));
                electrician.CustomersText = Items("CustomerLine", 4);
                electrician.OfficerText = Items("OfficerLine", 3);
                electrician.Officer = Speaker("Officer");
                break;
            case ChassisRepairAnimClip2 chassis:
                (chassis.ChassisRepair_Skip, chassis.ChassisRepair_Clip4) = (skip, root);
                break;
            case CarWashClipAnim2 wash:
                (wash.CarWash_Skip, wash.CarWash_Clip6) = (skip, root);
                break;
            case CarPaintClip_Script2 paint:
                (paint.CarPaint_Skip, paint.CarPaint_Clip7, paint.Mechanic) = (skip, root, Item("Mechanic", active: false));
                break;
        }
        return clip;
    }

    /// <summary>
    /// The columns are the clip kind, its map index counted from 1, and the second at which it
    /// ends. The signal lists count from 0, so "wash" with map index 4 is read at position 3.
    /// </summary>
    [Theory]
    [InlineData("tyre", 1, 13.5f)]
    [InlineData("electrician", 2, 16.5f)]
    [InlineData("chassis", 3, 13f)]
    [InlineData("wash", 4, 15.7f)]
    [InlineData("paint", 6, 24.5f)]
    public void An_older_clip_shows_its_start_panel_then_raises_its_signal_and_hides_its_scene_without_the_hub(string kind, int mapIndex, float endsAt)
    {
        using var game = Fixture(() => OlderClip(kind));
        // The start is taken as one 60 Hz frame before the present clock reading. The 0.05 s
        // tolerance on the end time allows three such frames either way.
        var started = game.Now - (1f / 60f);
        // The root is fetched before the clip ends and the reference kept, because the clip
        // switches this object off.
        var root = game.Find("Root");
        // The value 2 differs from the fixture's -1, so finding 2 at the end shows that the clip
        // left the restart level alone.
        game.Store.SetInt("RepairGameRestartLevel", 2);
        game.RunUntil(() => ArrivalSignals.Car1()[mapIndex - 1], endsAt + 1f, "the arrival signal");

        Assert.Equal(endsAt, game.Now - started, 0.05f);
        Assert.True(ArrivalSignals.Car2()[mapIndex - 1]);
        Assert.True(game.FindAny("StartPanel").activeSelf);
        Assert.False(root.activeSelf);
        Assert.False(game.FindAny("Skip").activeSelf);
        Assert.Equal(1, game.Store.GetInt("Levels"));
        Assert.Equal(2, game.Store.GetInt("RepairGameRestartLevel"));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void An_older_end_step_after_a_skip_button_does_nothing()
    {
        // The wash clip and the skip buttons share one scene but are not linked here by any
        // reference. The lists hold seven items because the buttons index them by shop, 0 to 6.
        using var game = Fixture(() =>
        {
            OlderClip("wash");
            var buttons = Item("SkipButtons").AddComponent<SkipButtons>();
            buttons.Conversaton = Items("Conversation", 7);
            buttons.Customers = Items("ShopCustomer", 7);
            buttons.Tasks_Clip = Items("TasksClip", 7);
            buttons.Skip = Items("ShopSkip", 7);
        });
        // Five seconds is well before the wash clip's own end at about 15.7 s, so its end step is
        // still to come when the button is pressed.
        game.RunFor(5f);
        game.Get<SkipButtons>("SkipButtons").CarWash_Skip();
        Assert.True(ArrivalSignals.Car1()[3]);
        // The skip has just raised both signals. Lowering them by hand makes a second raise by the
        // old clip visible.
        Select_Level.StartAnim4 = LevelSelectionCar2.StartAnim4 = false;

        // This takes the clock to about 20 s, past the 15.7 s end. The signals still down, the
        // root still shown and the start panel still hidden together prove that the end step did
        // nothing.
        game.RunFor(15f);
        Assert.False(ArrivalSignals.Car1()[3]);
        Assert.False(ArrivalSignals.Car2()[3]);
        Assert.True(game.Find("Root").activeSelf);
        Assert.False(game.FindAny("StartPanel").activeSelf);
    }

    /// <summary>
    /// The columns are the method, the shop's position in the button lists from 0, the map index
    /// from 1, and the seconds until the clips are hidden. The two orders differ: denting is shop 3
    /// but map 5, while the wash is shop 4 and map 4.
    /// </summary>
    public static TheoryData<string, int, int, float> SkipOperations => new()
    {
        { nameof(SkipButtons.TyreShop_Skip), 0, 1, 1f },
        { nameof(SkipButtons.Electrician_Skip), 1, 2, 1f },
        { nameof(SkipButtons.ChassisRepair_Skip), 2, 3, 1f },
        { nameof(SkipButtons.DentingShop_Skip), 3, 5, 1f },
        { nameof(SkipButtons.CarWash_Skip), 4, 4, 0.1f },
        { nameof(SkipButtons.CarPaint_Skip), 5, 6, 1f },
        { nameof(SkipButtons.CarFuel_Skip), 6, 7, 1f },
    };

    [Theory]
    [MemberData(nameof(SkipOperations))]
    public void A_skip_button_ends_the_clips_leaves_its_customer_and_hides_every_clip_a_moment_later(string operation, int shop, int mapIndex, float hideAfter)
    {
        using var game = Fixture(() =>
        {
            var buttons = Item("SkipButtons").AddComponent<SkipButtons>();
            buttons.Conversaton = Items("Conversation", 7);
            buttons.Customers = Items("ShopCustomer", 7);
            buttons.Tasks_Clip = Items("TasksClip", 7);
            buttons.Skip = Items("ShopSkip", 7);
            // Items come hidden, so the lists that the button must hide are switched on first. The
            // customers stay off, so the one left standing must have been shown by the button.
            foreach (var list in new[] { buttons.Conversaton, buttons.Tasks_Clip, buttons.Skip })
            {
                list.ForEach(item => item!.SetActive(true));
            }
        });
        var buttons = game.Get<SkipButtons>("SkipButtons");
        // The flags, slow motion and time scale are all put in the wrong state first; otherwise
        // the later checks could pass without the button resetting anything.
        IntroClipFlags.RaiseAll();
        SlowMotion.Check_SlowMotion = true;
        Time.timeScale = 0.2f;
        typeof(SkipButtons).GetMethod(operation)!.Invoke(buttons, null);

        // Compares the whole list, so a second raised signal fails too. Map index 4 expects three
        // false values, one true, then three false.
        Assert.Equal(Enumerable.Range(1, 7).Select(index => index == mapIndex), ArrivalSignals.Car1());
        Assert.Equal(Enumerable.Range(1, 7).Select(index => index == mapIndex), ArrivalSignals.Car2());
        Assert.Equal(Enumerable.Range(0, 7).Select(index => index == shop), buttons.Customers.Select(customer => customer!.activeSelf));
        // Only this shop's conversation and skip button are checked at once; the other
        // conversations are checked after the delayed hide.
        Assert.False(buttons.Conversaton[shop]!.activeSelf);
        Assert.False(buttons.Skip[shop]!.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(SlowMotion.Check_SlowMotion);

        // No time has passed since the press, so the measured time is the full delay. The
        // tolerance of 0.02 s is just over one frame.
        var hidden = game.TimeUntil(() => buttons.Tasks_Clip.All(clip => !clip!.activeSelf), 2f, "the clips hidden");
        Assert.Equal(hideAfter, hidden, 0.02f);
        Assert.True(buttons.Conversaton.All(conversation => !conversation!.activeSelf));
        Assert.False(TyreShopClip1_Script.Check_Skip || ElectricianAnimClip.Check_Skip || CarWashClipAnim.Check_Skip || CarFuelClip8.Check_Skip);
        Assert.Equal(1, game.Store.GetInt("Levels"));
    }

    [Fact]
    public void A_skipped_clip_still_plays_its_unguarded_step_and_nothing_else()
    {
        using var game = Fixture(() =>
        {
            var root = Item("Root");
            var clip = root.AddComponent<TyreShopClip1_Script>();
            clip.TyreShop_Clip2 = root;
            clip.Customers = [Speaker("Customer")];
            clip.Dialoge = Item("Bubble", active: false);
        });
        var started = game.Now - (1f / 60f);
        var clip = game.Get<TyreShopClip1_Script>("Root");
        var customer = game.Get<Engine.Animation.Animation>("Customer");
        game.RunUntil(() => game.Now - started >= 5f, 6f);
        // Calling T_4 directly stands for the skip here: it raises the first arrival signal while
        // the clip's later steps are still pending.
        clip.T_4();
        Assert.True(ArrivalSignals.Car1()[0]);

        // At 6.55 s the customer has gone to "idle1" despite the skip. At 7.1 s the same animation
        // is playing and the bubble is still hidden, so nothing followed it.
        game.RunUntil(() => game.Now - started >= 6.55f, 2f);
        Assert.True(customer.IsPlaying("idle1"));
        game.RunUntil(() => game.Now - started >= 7.1f, 2f);
        Assert.True(customer.IsPlaying("idle1"));
        Assert.False(game.FindAny("Bubble").activeSelf);
    }
}
