/*
 * Tests RestartCode, which reads saved shop markers at scene start to choose a controller and
 * panels, and whose buttons restart a shop, return to the menu or stop the drag tools. Build makes
 * a small fixture scene with index-aligned arrays of seven, and Start launches it with the given
 * integer keys. Restarting runs Build again, so objects must be looked up anew by name afterwards.
 * BuildOverRepairScene instead puts the control over the real scene, to check the same choice on
 * its own station object.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Scenes;
using Garage.Game.Repair;
using Garage.Game.Repair.Build;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class RestartCodeTests
{
    private const string Fixture = "RestartFixture";

    /// <summary>
    /// Element i of the arrays belongs together: slot i of Code_Pannels, P i, E i and Ch i are one
    /// shop's parts. All but the two popups made by Hidden start active, so a test can tell a panel
    /// that was switched off from one left alone.
    /// </summary>
    private static void Build(Scene scene)
    {
        var restart = new GameObject("Restart").AddComponent<RestartCode>();
        restart.Click = new AudioClip("click", 0.1f, clip => new float[10]);
        // The seven controllers share one object, as in the repair scene.
        var stations = Holder("Stations", ControllerTypes);
        // The slots all hold the same object, so switching that object on or off could not tell
        // the shops apart; the tests look at which controller component on it is enabled.
        restart.Code_Pannels = [.. Enumerable.Repeat(stations, 7)];
        restart.Pannels = [.. Enumerable.Range(0, 7).Select(i => new GameObject("P" + i))];
        restart.E_Pannels = [.. Enumerable.Range(0, 7).Select(i => new GameObject("E" + i))];
        restart.Check_Characters = [.. Enumerable.Range(0, 7).Select(i => new GameObject("Ch" + i))];
        restart.Transform = [.. Enumerable.Range(0, 3).Select(i => Holder("Tool" + i, typeof(TestDragTool)))];
        restart.Loading = Hidden("Loading");
        restart.InternetAvaliability = Hidden("NoInternet");
        restart.Not_Enough_Credit = new GameObject("NotEnoughCredit");
        restart.CarTasks_Pannels = new GameObject("CarTasksPanels");
        restart.CarTasks_Env = new GameObject("CarTasksEnv");
    }

    /// <summary>
    /// The order is the contract: a type's position here is the element number used in Markers and
    /// in the result of Enabled. Moving an entry changes what the tests expect.
    /// </summary>
    private static readonly Type[] ControllerTypes =
    [
        typeof(Car1_Task), typeof(Car2_Task), typeof(Car_3Tasks), typeof(Car_4Tasks),
        typeof(Car_5Tasks), typeof(Car_6Tasks), typeof(Car7Tasks),
    ];

    private static GameObject Holder(string name, params Type[] components)
    {
        var holder = new GameObject(name);
        foreach (var type in components)
        {
            holder.AddComponent(type);
        }
        return holder;
    }

    private static GameObject Hidden(string name)
    {
        var hidden = new GameObject(name);
        hidden.SetActive(false);
        return hidden;
    }

    /// <summary>
    /// Values are boxed to object because the launcher takes a dictionary of objects. A key given
    /// twice makes ToDictionary throw.
    /// </summary>
    private static GameDriver Start(params (string Key, int Value)[] saved) =>
        RepairLaunch.StartIn(Fixture, Build, saved.ToDictionary(k => k.Key, k => (object)k.Value));

    /// <summary>
    /// Returns the enabled flags in the order of ControllerTypes, not in component order.
    /// Controllers are matched by exact type, and Single throws if one is missing or present twice.
    /// </summary>
    private static bool[] Enabled(GameDriver game, string holder = "Stations")
    {
        var controllers = game.FindAny(holder).GetComponents<StationController>();
        return [.. ControllerTypes.Select(type => controllers.Single(c => c.GetType() == type).enabled)];
    }

    /// <summary>The repair scene as built, with a restart control over its own station object.</summary>
    private static void BuildOverRepairScene(Scene scene)
    {
        CarRepairingModeScene.Build(scene);
        var restart = new GameObject("Restart").AddComponent<RestartCode>();
        // Inactive children are searched too, since a panel may be hidden while the scene is being
        // built. Single makes the set-up fail at once if the name is absent or no longer unique.
        var stations = scene.RootObjects.SelectMany(root => root.GetComponentsInChildren<Transform>(includeInactive: true))
            .Single(t => t.gameObject.name == "ShopPlay").gameObject;
        restart.Code_Pannels = [.. Enumerable.Repeat(stations, 7)];
    }

    /// <summary>
    /// The number in a marker is not simply the element plus one: C_L5 gives element 3 and C_L4
    /// gives element 4. C2_L3 leads to the same element 2 as C_L3, so the second car's marker
    /// shares the first car's slot.
    /// </summary>
    public static TheoryData<string, int> Markers => new()
    {
        { "C_L1", 0 }, { "C_L2", 1 }, { "C_L3", 2 }, { "C_L5", 3 }, { "C_L4", 4 }, { "C_L6", 5 }, { "C_L7", 6 }, { "C2_L3", 2 },
    };

    [Theory]
    [MemberData(nameof(Markers))]
    public void The_current_shop_marker_switches_on_its_controller_and_panels(string marker, int element)
    {
        using var game = Start((marker, 1));
        Assert.Equal([.. Enumerable.Range(0, 7).Select(i => i == element)], Enabled(game));
        Assert.All(Enumerable.Range(0, 7), i =>
        {
            Assert.Equal(i == element, game.FindAny("P" + i).activeSelf);
            Assert.Equal(i == element, game.FindAny("E" + i).activeSelf);
        });
    }

    [Theory]
    [InlineData("C_L1", 0)]
    [InlineData("C_L3", 2)]
    [InlineData("C_L5", 3)]
    [InlineData("C_L7", 6)]
    public void In_the_repair_scene_the_marker_switches_on_the_controller_it_names(string marker, int element)
    {
        using var game = RepairLaunch.StartIn("RepairWithRestart", BuildOverRepairScene, new Dictionary<string, object> { [marker] = 1 });
        game.Step();
        Assert.Equal([.. Enumerable.Range(0, 7).Select(i => i == element)], Enabled(game, "ShopPlay"));
    }

    /// <summary>
    /// The fixture starts with the controllers enabled and the panels active, so finding them still
    /// on shows that nothing was switched off.
    /// </summary>
    [Fact]
    public void Without_a_marker_the_scene_stays_as_it_is()
    {
        using var game = Start();
        Assert.All(Enabled(game), Assert.True);
        Assert.All(Enumerable.Range(0, 7), i => Assert.True(game.FindAny("P" + i).activeSelf));
    }

    [Fact]
    public void A_shop_restart_chooses_its_customer_resets_and_reloads_the_scene_with_that_customer()
    {
        // CC2 shows customer element 1 and C_L5 selects controller element 3. The restart has to
        // move the customer to CC5, element 4, while the shop marker survives the reload.
        using var game = Start(("C_L5", 1), ("CC2", 1));
        var resets = 0;
        void Count() => resets++;
        ShopStateReset.Ran += Count;
        try
        {
            Assert.True(game.FindAny("Ch1").activeSelf);
            Time.timeScale = 0f;
            AudioListener.pause = true;
            var restart = game.Get<RestartCode>("Restart");
            restart.CarWash_Restart();
            Assert.Equal(1f, Time.timeScale);
            Assert.False(AudioListener.pause);
            // The range reads CC1 to CC7, so the single 1 in fifth place is CC5, and CC2 has been
            // cleared.
            Assert.Equal([0, 0, 0, 0, 1, 0, 0], Enumerable.Range(1, 7).Select(k => game.Store.GetInt("CC" + k)));
            Assert.Equal(1, game.Engine.Audio.CountPlayed("click"));
            game.Step();
            Assert.Equal(1, resets);
            Assert.True(game.FindAny("Loading").activeSelf);
            Assert.Equal(0, game.Store.GetInt("Levels"));
            game.RunFor(0.3f);
            // The reloaded scene has objects of the same names, so only a different component
            // instance proves that the scene was really rebuilt.
            Assert.NotSame(restart, game.Get<RestartCode>("Restart"));
            Assert.True(game.FindAny("Ch4").activeSelf);
            Assert.False(game.FindAny("Ch1").activeSelf);
            Assert.True(Enabled(game)[3]);
        }
        finally
        {
            ShopStateReset.Ran -= Count;
        }
    }

    [Fact]
    public void The_main_menu_button_clears_both_cars_markers_resets_and_loads_the_menu_silently_when_sounds_are_off()
    {
        // One marker of each car is set so that both sets are seen to be cleared. With B at 1 the
        // click count stays 0, whereas the shop restart above, run without that key, counts one
        // click.
        using var game = Start(("C_L3", 1), ("C2_L6", 1), ("B", 1));
        var resets = 0;
        void Count() => resets++;
        ShopStateReset.Ran += Count;
        try
        {
            game.Get<RestartCode>("Restart").PaintShop_MainMenu();
            game.Step();
            Assert.Equal(0, game.Store.GetInt("C_L3"));
            Assert.Equal(0, game.Store.GetInt("C2_L6"));
            Assert.Equal(1, resets);
            Assert.Equal(0, game.Engine.Audio.CountPlayed("click"));
            game.RunFor(0.3f);
            Assert.Equal("MainMenu", game.ActiveScene.name);
        }
        finally
        {
            ShopStateReset.Ran -= Count;
        }
    }

    [Fact]
    public void Stop_pauses_the_drag_tools_online_and_the_back_key_resumes_them()
    {
        using var game = Start();
        var restart = game.Get<RestartCode>("Restart");
        restart.Stop_();
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(game.Get<TestDragTool>("Tool" + i).enabled));
        // The back key must undo the stop: the three tools are enabled again and the credit popup,
        // active when the fixture is built, ends up hidden.
        game.Back();
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(game.Get<TestDragTool>("Tool" + i).enabled));
        Assert.False(game.FindAny("NotEnoughCredit").activeSelf);
    }

    [Fact]
    public void Stop_offline_shows_the_no_internet_popup_and_leaves_the_tools_running()
    {
        using var game = RepairLaunch.StartIn(Fixture, Build, online: false);
        game.Get<RestartCode>("Restart").Stop_();
        Assert.True(game.FindAny("NoInternet").activeSelf);
        Assert.True(game.Get<TestDragTool>("Tool0").enabled);
    }
}
