/*
 * Builds what the player sees when a stage or the whole level is done. BuildEndCharacters comes
 * first, since it creates the CharacterEndCarAssembly kept in _end, and the other build methods
 * store their panels there. BuildStageComplete makes one stage's panel with its car picture, its
 * count-up from AddCount and a Next button that leads to the matching task method.
 * BuildLevelEndPanels adds the unlock and rate-us panels, whose buttons call back into _end. The
 * panels start hidden.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Sound;
using Garage.Game.Menu;
using Garage.Game.Repair;
using Garage.Game.Repair.Build;
using Garage.Game.Repair.CountUps;

namespace Garage.Game.Assembly.Build;

/// <summary>The level end: the celebrating mechanic and customers with their forty ticks, the stage-complete panels with their count-ups, and the unlock and rate-us panels.</summary>
internal sealed partial class AssemblySceneBuilder
{
    /// <summary>
    /// The amount handed to the count-up as Remote_Score, the same for all stages.
    /// </summary>
    public const int StageCoins = 50;
    /// <summary>
    /// Used in turn by customer index, so customer 3 looks like customer 0 again.
    /// </summary>
    private static readonly string[] CustomerArts = ["customer1", "customer2", "customer3"];
    /// <summary>
    /// One reward button is made per entry, and the value is both its caption and the factor passed
    /// to RewardX.
    /// </summary>
    private static readonly int[] Multipliers = [2, 3];

    /// <summary>
    /// Must run before the other build methods here, which use _end without a null check. The group
    /// is hidden first, so its characters and ticks stay out of sight until it is shown.
    /// </summary>
    private void BuildEndCharacters()
    {
        var group = Hidden(new GameObject("EndCharacters"));
        group.AddComponent<AudioSource>();
        var end = group.AddComponent<CharacterEndCarAssembly>();
        end.danceAnim = [.. RepairClips.DanceNames];
        end.clapSound = Sounds.Get("clap");
        end.Mechanics = [Figure("EndMechanic", group.transform, new Vector3(0f, -1.4f, 0f), "mechanic", 0.95f, 12)];
        for (var i = 0; i < CharacterEndCarAssembly.Customers; i++)
        {
            // Customers stand 2.4 apart from the left: x = -7.2, -4.8, -2.4 and so on. They are
            // smaller than the mechanic and sorted one step behind him.
            var customer = Figure($"EndCustomer{i}", group.transform, new Vector3(-7.2f + (i * 2.4f), -2.6f, 0f), CustomerArts[i % CustomerArts.Length], 0.7f, 11);
            // A quarter turn about the upright axis sets the flat figure edge-on, so it is not
            // seen from the front until it is turned back.
            customer.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
            // The mover is attached but disabled, so the customer stays put until it is enabled.
            customer.AddComponent<MechanicMove>().enabled = false;
            end.Customer.Add(customer);
        }
        for (var i = 0; i < CharacterEndCarAssembly.Ticks; i++)
        {
            // Spreads the ticks evenly over an arc from 9 to 171 degrees. Dividing by Ticks - 1
            // puts the last one exactly at the end, and needs at least two ticks.
            var angle = MathF.PI * (0.05f + (0.9f * i / (CharacterEndCarAssembly.Ticks - 1)));
            // Even ticks lie on the outer ring and odd ones on the inner, making a zigzag. The
            // ring is widened 1.7 times sideways: tick 0 lands near (7.39, 0.09).
            var ring = i % 2 == 0 ? 4.4f : 3.7f;
            var tick = Hidden(Sprite($"Tick{i}", group.transform, new Vector3(MathF.Cos(angle) * ring * 1.7f, (MathF.Sin(angle) * ring) - 0.6f, 0f), "tick", 10));
            tick.transform.localScale = new Vector3(0.35f);
            end.Tick.Add(tick);
        }
        _end = end;
    }

    /// <summary>
    /// Builds the panel for one stage, numbered from 1, on the given canvas. It needs _end, _car,
    /// _looks and _tasks to be set.
    /// </summary>
    private void BuildStageComplete(int stage, GameObject canvas)
    {
        var panel = UiKit.Cover($"StageComplete{stage}", canvas, new Color(0.18f, 0.16f, 0.31f, 0.55f), active: false);
        var window = ArtKit.Panel("Window", panel, new Vector2(0, 0), new Vector2(1200, 900)).gameObject;
        ArtKit.Title("Title", window, $"Stage {stage} done!", 80, new Vector2(0, 350), new Vector2(1000, 120), Palette.Ink);
        // The pictures of all looks are stacked on one spot. ToggleScript gets the look's index
        // and the scene's own car index to decide between them.
        for (var c = 0; c < _looks.Length; c++)
        {
            // The picture of the car being built: the chosen one, or the scene's own.
            var picture = ArtKit.Car("Car" + c, window, _looks[c].Car, new Vector2(-330, 150), 420);
            var toggle = picture.AddComponent<ToggleScript>();
            toggle.carNo = c;
            toggle.ownCar = _car.Index;
        }
        var count = AddCount(stage, window);
        ArtKit.Button($"StageComplete{stage}_Next", window, "Next", new Vector2(0, -350), new Vector2(480, 140), "green", StageNext(stage), icon: "arrow.right");
        // Each stage has its own field in the end script. Stage 6 is the default arm, so any
        // number outside 1 to 5 would land there as well.
        switch (stage)
        {
            case 1: _end!.CarFrame = panel; break;
            case 2: _end!.CarFrame_TopView = panel; break;
            case 3: _end!.CarFrameRight = panel; break;
            case 4: _end!.CarFrame_TyreChange = panel; break;
            case 5: _end!.CarFrame_DashBoard = panel; break;
            default: _end!.CarFrameEngine = panel; break;
        }
        // Pads the list with nulls so that stage n sits at index n - 1. If stage 3 is the first
        // one built, two nulls go in and its count gets index 2. Stages must be built in rising
        // order: after stage 5, stage 3 would be appended at index 5. Readers of the list have to
        // expect nulls.
        while (_end!.Count.Count < stage - 1)
        {
            _end.Count.Add(null);
        }
        _end.Count.Add(count);
    }

    /// <summary>
    /// Gives back the method itself without calling it; it runs when Next is pressed.
    /// </summary>
    private Action StageNext(int stage) => stage switch
    {
        1 => _tasks.Task1Complete,
        2 => _tasks.Task2Complete,
        3 => _tasks.Task3Complete,
        4 => _tasks.Task4Complete,
        5 => _tasks.Task5Complete,
        _ => _tasks.Task6Complete,
    };

    /// <summary>The stage's count-up: Count element 0 counts six rows, 1 to 3 four, 4 and 5 seven.</summary>
    private static GameObject AddCount(int stage, GameObject window)
    {
        // The holder carries both the sound and the count-up, so the object put in the Count list
        // is enough to reach them.
        var holder = UiKit.Box($"Count{stage}", window, new Vector2(230, 120), new Vector2(560, 380));
        var source = holder.AddComponent<AudioSource>();
        source.clip = Sounds.Get("coins");
        // Source and count-up are both disabled, so neither the coin sound nor the counting begins
        // until they are enabled.
        source.enabled = false;
        // The arms are tested from the top, so stage 1 is taken before the "up to 4" arm can match
        // it.
        MultiplierPanel count = stage switch
        {
            1 => holder.AddComponent<Count_Task6_1>(),
            <= 4 => holder.AddComponent<Count_Task4>(),
            _ => holder.AddComponent<Count_Task7>(),
        };
        count.enabled = false;
        count.Remote_Score = StageCoins;
        // Follows the same split of stages as the component chosen above: stage 3 gets Count_Task4
        // and 4, stage 5 gets Count_Task7 and 7. Change the two together.
        count.DivideNumber = stage == 1 ? 6 : stage <= 4 ? 4 : 7;
        ArtKit.Picture("Coin", holder, "coin", new Vector2(-180, 90), new Vector2(120, 120));
        count.WinText = ArtKit.Label($"Count{stage}_Coins", holder, "0", 72, new Vector2(40, 90), new Vector2(300, 110));
        count.Show_Coins = ArtKit.Label($"Count{stage}_Added", holder, "", 48, new Vector2(40, 10), new Vector2(300, 70));
        count.LBWinText = ArtKit.Label($"Count{stage}_Points", holder, "0", 44, new Vector2(40, -60), new Vector2(300, 70));
        count.LBScore_Display = ArtKit.Label("PointsAdded", holder, "", 36, new Vector2(40, -120), new Vector2(300, 60));
        // These fields hold the objects of the two labels made just above, so the labels must
        // exist by now.
        count.Show_Coins_Score = count.Show_Coins.gameObject;
        count.LB_Score_C = count.LBScore_Display.gameObject;
        // Ok gets a bare hidden box with no click action; the way on is the window's Next button.
        count.Ok = UiKit.Box("Ok", holder, Vector2.Zero, Vector2.One, active: false);
        for (var i = 0; i < Multipliers.Length; i++)
        {
            // The copy gives each button's lambda its own factor. Reading Multipliers[i] inside
            // the lambda would use i after the loop, when it is 2 and past the end of the array.
            var factor = Multipliers[i];
            var button = ArtKit.Button($"Count{stage}_X{factor}", window, $"x{factor}", new Vector2(-200 + (i * 400), -190), new Vector2(340, 120), i == 0 ? "purple" : "blue", () => count.RewardX(factor), active: false);
            count.rewardButtons.Add(button.gameObject);
        }
        return holder;
    }

    private void BuildLevelEndPanels()
    {
        // The buttons below bind to methods of this object, so BuildEndCharacters must have run.
        var end = _end!;
        var unlock = UiKit.Cover("CarUnlockPanel", _panelCanvas, new Color(0.18f, 0.16f, 0.31f, 0.6f), active: false);
        var unlockWindow = ArtKit.Panel("Window", unlock, Vector2.Zero, new Vector2(1000, 760)).gameObject;
        ArtKit.Title("Title", unlockWindow, "A new car to build!", 68, new Vector2(0, 270), new Vector2(900, 110), Palette.Ink);
        ArtKit.Car("Car", unlockWindow, 2, new Vector2(0, 40), 560);
        ArtKit.Button("CarUnlock_OK", unlockWindow, "Great!", new Vector2(0, -270), new Vector2(420, 140), "green", end.ShowFinishedPanel);
        // The component sits on the full-screen cover but points to the window, so the dimmed
        // background is not the thing animated.
        unlock.AddComponent<ObjToBeAnimated>().animObj = unlockWindow;
        end.carUnlockPanel = unlock;

        var rate = UiKit.Cover("RateUsPanel", _panelCanvas, new Color(0.18f, 0.16f, 0.31f, 0.6f), active: false);
        var glow = ArtKit.Picture("Glow", rate, "star", new Vector2(0, 330), new Vector2(220, 220)).gameObject;
        var rateWindow = ArtKit.Panel("Window", rate, new Vector2(0, -40), new Vector2(1000, 720)).gameObject;
        // The closing clip shrinks its own object to nothing in half a second, so it belongs on
        // the window, not the cover. Automatic play is off, or the window would shrink as soon as
        // it opened.
        var close = rateWindow.AddComponent<Engine.Animation.Animation>();
        close.playAutomatically = false;
        close.AddClip(AssemblyClips.Close());
        ArtKit.Title("Title", rateWindow, "Do you like building cars?", 60, new Vector2(0, 240), new Vector2(900, 110), Palette.Ink);
        ArtKit.Label("Ask", rateWindow, "Ask a grown-up to give us stars!", 44, new Vector2(0, 110), new Vector2(880, 100));
        ArtKit.Button("RateUs_Rate", rateWindow, "Rate", new Vector2(0, -30), new Vector2(440, 130), "green", end.RateUs);
        ArtKit.Button("RateUs_NoThanks", rateWindow, "No thanks", new Vector2(-230, -200), new Vector2(400, 120), "red", end.LaCloseRateUsPanelter);
        ArtKit.Button("RateUs_Later", rateWindow, "Later", new Vector2(230, -200), new Vector2(400, 120), "blue", end.Later);
        // The end script gets the cover, the star and the window separately: the first to show or
        // hide the panel, the last to play the closing clip on.
        end.Rate_Us_Pannel = rate;
        end.Rate_Us_Pannel_Glow = glow;
        end.Rate_Us_Pannel_Anim = rateWindow;
    }
}
