/*
 * Holds the repair scene's fixed tables of prices, scores, spoken lines and shop rows. Two kinds
 * of index are in use: LockedShopPrices and ShopScores go by station, while Shops and ToolPrices
 * go by task panel, so a number from one must not be used for the other. ToolPrices splits the
 * panels at 1: panels 0 and 1 sell the sixth item for 150 coins, and later ones return -1 in its
 * place. It builds a new array on each call, whereas the other members are single shared arrays
 * whose elements stay writable despite readonly, so callers should only read them.
 */
namespace Garage.Game.Repair.Build;

/// <summary>The seven shops' scene content by task-panel index, and the scene's prices and scores.</summary>
internal static class RepairContent
{
    /// <summary>Coin price of opening a shop early, by station index (1 to 4 used).</summary>
    public static readonly int[] LockedShopPrices = [0, 100, 200, 300, 400];

    /// <summary>Level score of the five chained shops, by station index.</summary>
    public static readonly int[] ShopScores = [175, 200, 250, 250, 200];

    /// <summary>
    /// Rises by 20 an entry. The six entries match the six step lists at the end of the Car Wash
    /// row, so keep the two lengths equal when adding or removing one.
    /// </summary>
    public static readonly int[] CarWashScores = [100, 120, 140, 160, 180, 200];
    /// <summary>
    /// Rises by 25 an entry, with four entries to match the four step lists at the end of the
    /// Denting Shop row.
    /// </summary>
    public static readonly int[] DentingScores = [100, 125, 150, 175];

    /// <summary>Factors of the three level-complete multiplier buttons.</summary>
    public static readonly int[] Multipliers = [2, 4, 6];

    /// <summary>The officer's three lines in the electrician's intro clip.</summary>
    public static readonly string[] OfficerLines = ["Stop! Your lights are off.", "Driving in the dark is not safe.", "Get them fixed right away!"];

    /// <summary>Prices of a tool list's six items by task panel: free first, then coins; the last opens by a video where the shop offers one.</summary>
    public static int[] ToolPrices(int taskPanel) => taskPanel <= 1 ? [0, 30, 60, 90, 120, 150] : [0, 30, 60, 90, 120, -1];

    /// <summary>
    /// A row's position is its task-panel index, from 0 for the tyre shop to 6 for the fuel
    /// station, so reordering rows changes which shop an index selects. The closing lists hold
    /// zero-based positions in the row's own steps: [3, 5] in Car Wash means "Shower the car" and
    /// "Wipe with a towel", so inserting a step shifts them. Names with {0} are patterns for a
    /// variant number; 1 turns "tool.Screw.{0}" into "tool.Screw.1". Patterns do not pair with
    /// steps by position: the tyre shop has four steps but three patterns.
    /// </summary>
    public static readonly ShopContent[] Shops =
    [
        new("Tyre Shop",
            [("Lift the car up", "arrow.up"), ("Open the wheel bolts", "tool.Screw.1"), ("Put on a new wheel", "car1.wheel"), ("Pump up the tyres", "tool.Inflator.1")],
            ["tool.Screw.{0}", "tyre.wheel.{0}", "tool.Inflator.{0}"],
            ["Hello! My tyre went flat!", "Thank you so much!"],
            ["Don't worry, I will fix it!", "Let's start!"],
            ["Oh no! My tyre went flat!", "I can't drive like this.", "Can you help me, please?"], "customer1", []),
        new("Electric Shop",
            [("Scan the car", "elec.scanner"), ("Connect the wires", "elec.plug.green"), ("Open and close the screws", "tool.Screw_Small.1"), ("Put in new bulbs", "tool.Bulb.1")],
            ["tool.Screw_Small.{0}", "tool.Bulb.{0}"],
            ["My lights do not shine!", "Can you help me?"],
            ["Hello! What is wrong?", "New bulbs will fix it!"],
            ["Oh no, my car lights went out!", "Oops! I did not know.", "I will, officer!", "Please fix my lights!"], "customer2", []),
        new("Chassis Repair",
            [("Spray the rust", "tool.Spray.1"), ("Tighten the bolts", "tool.Wrench.1"), ("Weld the cracks", "tool.WeldingGun.1"),
                ("Sand it smooth", "chassis.sander"), ("Knock out the dent", "tool.Hammer.1"), ("Brush it clean", "tool.Brush.1")],
            ["tool.Spray.{0}", "tool.Wrench.{0}", "tool.WeldingGun.{0}", "tool.Hammer.{0}", "tool.Brush.{0}"],
            ["My car is rusty and bumpy!", "Please make it strong again."],
            ["Let me have a look.", "I will make it like new!"],
            ["My car is old and rusty.", "It is bumpy and squeaky too.", "Can you make it strong?"], "customer3", []),
        new("Denting Shop",
            [("Hammer the dents", "tool.Hammer.2"), ("Brush it smooth", "tool.Brush.2"), ("Weld the cracks", "tool.WeldingGun.2"), ("Dry with a towel", "tool.Towel.2")],
            ["tool.Hammer.{0}", "tool.Brush.{0}", "tool.WeldingGun.{0}", "tool.Towel.{0}"],
            ["My car has big dents!", "Can you fix them?"],
            ["Yes, I can!", "Here we go!"],
            ["Bump! I hit a pole.", "Now my car has big dents.", "Can you make it smooth?"], "customer1",
            [[0, 3], [1, 3], [2, 3], [0, 1, 2, 3]]),
        new("Car Wash",
            [("Rinse with water", "tool.Flush.1"), ("Scrub with the sponge", "tool.Sponge.1"), ("Foam with the big sponge", "tool.Sponge.3"), ("Shower the car", "tool.Flush.2"), ("Blow it dry", "tool.Dryer.1"), ("Wipe with a towel", "tool.Towel.1")],
            ["tool.Flush.{0}", "tool.Sponge.{0}", "tool.Sponge.{0}", "tool.Dryer.{0}", "tool.Towel.{0}"],
            ["My car is so dirty!", "Make it shine, please!"],
            ["A good wash will help!", "Let's get washing!"],
            ["I drove through the mud!", "Can you wash my car, please?"], "customer2",
            [[3, 5], [0, 5], [0, 2, 5], [0, 4, 5], [0, 1, 2, 5], [0, 1, 2, 3, 4, 5]]),
        new("Paint Shop",
            [("Paint the car", "tool.PaintGun.1"), ("Add a pattern", "paint.pattern.icon.1"), ("Pick new rims", "paint.rim.1"), ("Add stickers", "paint.sticker.1"), ("Shiny glass", "paint.glass.icon.1"), ("Add a spoiler", "paint.spoiler.1")],
            ["paint.swatch.{0}", "paint.pattern.icon.{0}", "paint.rim.{0}", "paint.sticker.{0}", "paint.glass.icon.{0}", "paint.spoiler.{0}"],
            ["I want a new colour!", "Make it pretty!"],
            ["What fun!", "Let's paint it!"],
            ["Look, my paint is peeling!", "My car looks so old.", "Can you make it shiny and new?"], "customer3", []),
        new("Fuel Station",
            [("Slide the tray under", "fuel.tray"), ("Fit the drain pipe", "fuel.pipe"), ("Open the oil cap", "fuel.cap"), ("Pour in new oil", "tool.Bottle.1"), ("Fill up the fuel", "tool.Fuel.1")],
            ["tool.Bottle.{0}", "tool.Fuel.{0}"],
            ["My car is out of fuel!", "Fill it up, please!"],
            ["Sure thing!", "Here comes the fuel!"],
            ["My car is hungry!", "Fill it up, please!"], "customer1", []),
    ];
}
