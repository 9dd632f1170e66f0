/*
 * Tests the variant displays one at a time on a small stage where Fixture builds a display with
 * six variant objects and a save holding the keys under test. A test raises the display's flag
 * through Raise, steps the game and reads the result through Shown and IsRaised. Displays feeds
 * three theories, so the same rules are checked for each type: which key wins, what happens
 * without one, and when the flag falls. The facts and smaller theories cover the extras: waiting
 * flags, the bulb placeholder, the rims copy, start-up and the progress slider. Most flags are
 * static and thus shared by all objects of a type.
 */
using Garage.Engine;
using Garage.Game.Items;
using Garage.Game.Tests.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>The 34 variant displays and the assembly's four wheel-slot displays on a small stage: which variant they show, when they let their flag go, and their extras.</summary>
public sealed class VariantDisplayTests
{
    /// <summary>
    /// Name of the stage that Fixture builds for each test.
    /// </summary>
    private const string Stage = "DisplayStage";

    /// <summary>Display, selection-key prefix, delay before the flag is lowered (0: no flag), whether all six hide when no key is 1.</summary>
    public static TheoryData<Type, string, float, bool> Displays() => new()
    {
        { typeof(ScrewPlayerPref), "Screw", 0.5f, false },
        { typeof(Tyre_LPLayerPref), "Wheel", 0f, false },
        { typeof(Tyre_RPLayerPref), "2Wheel", 0f, false },
        { typeof(PlayerPrefsInflator), "Inflator", 0.5f, false },
        { typeof(MannualScrewPlayerPref), "S_Screw", 2f, false },
        { typeof(Bulb_PlayerPref1), "Bulb", 2f, false },
        { typeof(Bulb_PlayerPref2), "2Bulb", 2f, false },
        { typeof(SprayPlayerPref), "Spray", 2f, false },
        { typeof(WrenchPlayerPref), "Wrench", 2f, false },
        { typeof(WeldingPlayerpref), "Weld", 2f, false },
        { typeof(HammerPlayerpref), "Hammer", 2f, false },
        { typeof(BrushPlayerpref), "Brush", 2f, false },
        { typeof(Flush_PlayerPrefs), "Flush", 2f, false },
        { typeof(Sponge_PlayerPrefs), "Sponge", 2f, false },
        { typeof(Sponge_Big_PlayerPrefs), "Sponge_Big", 2f, false },
        { typeof(Dryer_PlayerPrefs), "Dryer", 2f, false },
        { typeof(Towel_PlayerPrefs), "Towel", 2f, false },
        { typeof(S_HammerPlayerPrefs), "S_Hammer", 2f, false },
        { typeof(S_BrushPlayerPrefs), "S_Brush", 2f, false },
        { typeof(S_WeldPlayerPrefs), "S_Weld", 2f, false },
        { typeof(S_TowerPlayerPrefs), "S_Towel", 2f, false },
        { typeof(Paint_PlayerPrefs), "Paint", 2f, true },
        { typeof(Fueling_Paint_PPF), "F_Paint", 2f, false },
        { typeof(Car_Paint_Design_PlayerPref), "Paint_Design", 1f, true },
        { typeof(RimsPlayerPrefs), "Rims", 2f, true },
        { typeof(FuelRimsPlayerPrefs), "D_Rims", 2f, false },
        { typeof(StickersPlayerPrefs), "Stickers", 2f, true },
        { typeof(Fueling_Stickers_PPF), "F_Stickers", 2f, false },
        { typeof(GlassPlayerprefs), "Glass", 2f, true },
        { typeof(Fueling_Glass_PPF), "F_Glass", 2f, false },
        { typeof(SpoilersPlayerprefs), "Spoiler", 2f, true },
        { typeof(Fueling_Spoiler_PPF), "F_Spoiler", 2f, false },
        { typeof(Bottle_PlayerPrefs), "Bottle", 2f, false },
        { typeof(FuelFillerPlayerPrefs), "FuelFiller", 2f, false },
        { typeof(Game.Assembly.CarFrame_Wheel1), "CFWheel", 1f, false },
        { typeof(Game.Assembly.CarFrame_Wheel2), "CF2Wheel", 1f, false },
        { typeof(Game.Assembly.CarFrame_Wheel3), "CF3Wheel", 1f, false },
        { typeof(Game.Assembly.CarFrame_Wheel4), "CF4Wheel", 1f, false },
    };

    /// <summary>
    /// The type must derive from VariantDisplay, or the cast fails, and the saved keys must be
    /// distinct, because ToDictionary throws on a duplicate. The six variants start active, which
    /// is the look that a display without a chosen key is expected to keep.
    /// </summary>
    private static GameDriver Fixture(Type type, params (string Key, object Value)[] saved) =>
        RepairLaunch.StartIn(Stage, _ =>
        {
            var holder = new GameObject("Display");
            var display = (VariantDisplay)holder.AddComponent(type);
            for (var n = 1; n <= 6; n++)
            {
                var variant = new GameObject("Variant" + n);
                variant.transform.SetParent(holder.transform);
                display.variants.Add(variant);
            }
            var dummy = new GameObject("BulbDummy");
            // The dummy is set for whichever type is under test, so one builder serves all rows;
            // the bulb test is the one that looks at it.
            display.Bulb_Dummy = dummy;
        }, saved.ToDictionary(pair => pair.Key, pair => pair.Value));

    /// <summary>
    /// The component is picked by its type because the slider tests put a detector on the same
    /// object.
    /// </summary>
    private static VariantDisplay Display(GameDriver game) => (VariantDisplay)game.Find("Display").GetComponents<Behaviour>().First(c => c is VariantDisplay);

    private static bool[] Shown(GameDriver game) => [.. Display(game).variants.Select(v => v!.activeSelf)];

    /// <summary>
    /// Fuel rims keep their flag on the object itself, the others reach theirs through Kind. A
    /// display without a flag counts as raised, in keeping with the wheels, which follow their keys
    /// without being asked.
    /// </summary>
    private static bool IsRaised(VariantDisplay display) =>
        display.Kind.PerObjectFlag ? ((FuelRimsPlayerPrefs)display).Rims_Check : display.Kind.Flag?.Raised ?? true;

    /// <summary>
    /// Does nothing for a display without a flag, so the theories can call it for all rows.
    /// </summary>
    private static void Raise(VariantDisplay display)
    {
        if (display.Kind.PerObjectFlag)
        {
            ((FuelRimsPlayerPrefs)display).Rims_Check = true;
        }
        else if (display.Kind.Flag is { } flag)
        {
            flag.Raised = true;
        }
    }

    [Theory]
    [MemberData(nameof(Displays))]
    public void The_first_key_at_1_wins_and_the_flag_goes_down_after_its_delay(Type type, string prefix, float delay, bool hidesAll)
    {
        // The shared rows carry four values, and the discard marks the one that this theory does
        // not need.
        _ = hidesAll;
        // Key 1 holds 2, which is not a choice, so it is passed over. Keys 3 and 5 both hold 1 and
        // the lower number wins, which leaves the third variant alone on show.
        using var game = Fixture(type, (prefix + 1, 2), (prefix + 3, 1), (prefix + 5, 1));
        var display = Display(game);
        Raise(display);
        game.Step();
        Assert.Equal([false, false, true, false, false, false], Shown(game));
        if (delay == 0f)
        {
            return;
        }
        // For a delay of 0.5 s the flag is read about 0.4 s and 0.6 s after the first step: still
        // up, then down.
        game.RunFor(delay - 0.1f);
        Assert.True(IsRaised(display));
        game.RunFor(0.2f);
        Assert.False(IsRaised(display));
    }

    [Theory]
    [MemberData(nameof(Displays))]
    public void With_no_key_at_1_a_display_keeps_its_look_or_hides_all_six(Type type, string prefix, float delay, bool hidesAll)
    {
        _ = delay;
        // Key 2 exists but holds 3, so no key counts as chosen.
        using var game = Fixture(type, (prefix + 2, 3));
        var display = Display(game);
        // These requests are static, so one left over from an earlier game would spoil the check
        // below.
        CarPaintResetCode.Check_Select_Paint = CarPaintResetCode.Check_Select_Rims = CarPaintResetCode.Check_Select_Stickers = false;
        CarPaintResetCode.Check_Select_Glass = CarPaintResetCode.Check_Select_Spoilers = false;
        Raise(display);
        game.Step();
        // A display that hides all six ends with six times false, the default of a new bool array;
        // the others keep the active state they were built with.
        Assert.Equal(hidesAll ? new bool[6] : [true, true, true, true, true, true], Shown(game));
        var showRequests = CarPaintResetCode.Check_Select_Paint || CarPaintResetCode.Check_Select_Rims || CarPaintResetCode.Check_Select_Stickers
            || CarPaintResetCode.Check_Select_Glass || CarPaintResetCode.Check_Select_Spoilers;
        // Of the six displays that hide everything, five also ask for their reset label to be
        // shown. The paint design display hides its variants without such a request.
        Assert.Equal(hidesAll && type != typeof(Car_Paint_Design_PlayerPref), showRequests);
    }

    [Theory]
    [MemberData(nameof(Displays))]
    public void A_raise_right_after_a_clear_is_applied_before_the_flag_goes_down(Type type, string prefix, float delay, bool hidesAll)
    {
        _ = hidesAll;
        // Skips the wheels, which have no flag, and the fuel rims, whose flag belongs to the
        // object.
        if (delay == 0f || type == typeof(FuelRimsPlayerPrefs))
        {
            return;
        }
        using var game = Fixture(type, (prefix + 1, 1));
        var display = Display(game);
        Raise(display);
        // With a delay of 2 s the second raise comes at about 1.95 s and the picture is checked at
        // 2.05 s, just past the moment when the first raise is cleared. Were the clear to swallow
        // the second raise, variant 1 would still be on show.
        game.RunFor(delay - 0.05f);
        // A new choice lands just before the first raise's clear.
        game.Store.SetInt(prefix + 1, 0);
        game.Store.SetInt(prefix + 4, 1);
        Raise(display);
        game.RunFor(0.1f);
        Assert.Equal([false, false, false, true, false, false], Shown(game));
        // Counted from the second raise this is well past its own delay, so the flag must be down
        // by now and not stay up for good.
        game.RunFor(delay + 0.2f);
        Assert.False(IsRaised(display));
    }

    [Fact]
    public void A_raise_while_no_display_is_active_waits_for_one()
    {
        using var game = Fixture(typeof(SprayPlayerPref), ("Spray2", 1));
        game.Find("Display").SetActive(false);
        SprayPlayerPref.SprayCheck = true;
        // 3 s is longer than the 2 s delay, so a countdown that ran without an active display
        // would have lowered the flag. The delay starts once a display is there to apply the
        // choice.
        game.RunFor(3f);
        Assert.True(SprayPlayerPref.SprayCheck);
        // FindAny is needed here, because the object has been switched off.
        game.FindAny("Display").SetActive(true);
        game.Step();
        Assert.Equal([false, true, false, false, false, false], Shown(game));
        game.RunFor(2.1f);
        Assert.False(SprayPlayerPref.SprayCheck);
    }

    [Fact]
    public void The_bulb_placeholder_goes_when_a_bulb_is_found_and_the_rims_copy_follows_the_rims()
    {
        // Each part has its own game in a block, so the first is disposed before the second
        // starts.
        using (var game = Fixture(typeof(Bulb_PlayerPref1), ("Bulb3", 1)))
        {
            Bulb_PlayerPref1.BulbCheck = true;
            game.Step();
            Assert.False(game.FindAny("BulbDummy").activeSelf);
        }
        using (var game = Fixture(typeof(RimsPlayerPrefs), ("Rims5", 1), ("D_Rims2", 1)))
        {
            RimsPlayerPrefs.Rims_Check = true;
            game.Step();
            // The copy is rewritten as a whole: D_Rims5 becomes 1 like Rims5, and the old D_Rims2
            // goes back to 0.
            Assert.Equal([0, 0, 0, 0, 1, 0], Enumerable.Range(1, 6).Select(n => game.Store.GetInt("D_Rims" + n)));
        }
    }

    [Theory]
    [InlineData(typeof(Car_Paint_Design_PlayerPref), "Paint_Design")]
    [InlineData(typeof(FuelRimsPlayerPrefs), "D_Rims")]
    public void The_design_and_fuel_rims_displays_apply_their_keys_when_they_start(Type type, string prefix)
    {
        // The flag is not raised here, so the sixth variant can appear alone only if the display
        // reads its keys on starting.
        using var game = Fixture(type, (prefix + 6, 1));
        game.Step();
        Assert.Equal([false, false, false, false, false, true], Shown(game));
    }

    [Theory]
    [InlineData(typeof(Flush_PlayerPrefs), "Flush", true)]
    [InlineData(typeof(Sponge_PlayerPrefs), "Sponge", false)]
    [InlineData(typeof(Paint_PlayerPrefs), "Paint", true)]
    public void The_wash_and_paint_displays_show_or_hide_the_progress_slider_beside_them(Type type, string prefix, bool shown)
    {
        using var game = Fixture(type, (prefix + 1, 1));
        var holder = game.Find("Display");
        var slider = new GameObject("Progress").AddComponent<Engine.UI.Slider>();
        // The slider starts in the opposite state, so the display itself has to switch it: on for
        // Flush and Paint, off for Sponge.
        slider.gameObject.SetActive(!shown);
        // The detector has to sit on the same object as the display, and its type depends on the
        // shop: one kind for paint, another for the wash.
        if (type == typeof(Paint_PlayerPrefs))
        {
            holder.AddComponent<Garage.Game.Repair.Shops.Common.CarPaintDetector>().carPaintDetector = slider;
        }
        else
        {
            holder.AddComponent<Garage.Game.Repair.Shops.CarWash.CarWashDetector>().carWashDetector = slider;
        }
        Raise(Display(game));
        game.Step();
        Assert.Equal(shown, slider.gameObject.activeSelf);
    }

    [Fact]
    public void The_wash_slider_follows_the_rinses_and_goes_away_when_full()
    {
        using var game = Fixture(typeof(Flush_PlayerPrefs), ("FlushCounter", 4));
        var slider = new GameObject("Progress").AddComponent<Engine.UI.Slider>();
        game.Find("Display").AddComponent<Garage.Game.Repair.Shops.CarWash.CarWashDetector>().carWashDetector = slider;
        game.Step();
        // The value is the counter divided by ten, so 4 rinses give 0.4. At 10 the slider is full
        // and the next step hides it, with no flag raised at either point.
        Assert.Equal(0.4f, slider.value, 0.001f);
        game.Store.SetInt("FlushCounter", 10);
        game.Step();
        Assert.False(slider.gameObject.activeSelf);
    }
}
