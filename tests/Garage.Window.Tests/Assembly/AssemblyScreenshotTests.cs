/*
 * Plays the assembly scenes headlessly from prepared saves and draws chosen moments through one
 * shared window host into PNG files. Launch builds a save and starts a driver, StartView taps
 * through to the first view, and the local Shot draws that driver's current picture and remembers
 * the path. Each driver is disposed before the next one starts, while the window stays open
 * throughout. The colour and brightness checks come last, so a dull picture does not keep the
 * later ones from being written.
 */
using System.Numerics;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Garage.Game.Assembly;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Game.Testing;
using Garage.Testing;
using Garage.Window.Tests.Smoke;

namespace Garage.Window.Tests.Assembly;

/// <summary>
/// The stage scenes played on the headless driver and drawn by the real window backend at each
/// moment worth seeing; the pictures go to artifacts/screenshots/assembly-*.png.
/// </summary>
[Collection(nameof(AssemblyScreenshotTests))]
[CollectionDefinition(nameof(AssemblyScreenshotTests), DisableParallelization = true)]
public sealed class AssemblyScreenshotTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void Every_stage_its_story_popups_pause_celebration_and_panels_draw_as_full_pictures()
    {
        using var display = DisplayServer.Acquire();
        // Must come before the window host is created, because the window opens on whatever
        // display the variable names at that moment.
        NativeEnvironment.Set("DISPLAY", display.Display);
        Directory.CreateDirectory(RepositoryPaths.Screenshots);
        var fonts = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");
        using var host = new WindowHost(new WindowOptions
        {
            Width = Width,
            Height = Height,
            TargetFps = 0,
            RegularFont = Path.Combine(fonts, "Andika-Regular.ttf"),
            BoldFont = Path.Combine(fonts, "Andika-Bold.ttf"),
        });
        var shots = new List<string>();
        // Saves from inside the FrameDrawn event, so the picture is taken as part of the same
        // DrawFrame call that drew it.
        void Shot(GameDriver game, string name)
        {
            var path = Path.Combine(RepositoryPaths.Screenshots, $"assembly-{name}.png");
            void Save(WindowHost h) => Assert.True(h.SaveScreenshot(path));
            host.FrameDrawn += Save;
            host.DrawFrame(game.Shown());
            // Without this the handler would stay subscribed, and the next shot would also
            // overwrite this file with its own picture.
            host.FrameDrawn -= Save;
            shots.Add(path);
        }

        // No stage is given, so the save stays empty and the scene opens with its story.
        using (var story = Launch(SceneNames.CarAssembly))
        {
            story.RunFor(12f);
            Shot(story, "story");
            story.RunUntil(() => story.IsShown("StoryNext"), 15f, "the story's Next");
            Shot(story, "story-start");
            story.Tap("StoryNext");
            story.RunUntil(() => story.FindAnyOrNull("SideView_OK") is { activeInHierarchy: true }, 3f, "the popup");
            story.RunFor(0.5f);
            Shot(story, "task-popup");
        }
        using (var start = Launch(SceneNames.CarAssembly, 4))
        {
            start.RunFor(1.5f);
            Shot(start, "start-panel");
        }
        for (var stage = 1; stage <= AssemblyKeys.Stages; stage++)
        {
            using var game = Launch(SceneNames.CarAssembly, stage);
            var view = ViewPlans.OfStage(stage).First().Name;
            StartView(game, view);
            Shot(game, $"stage{stage}-{view}");
            if (stage == 3)
            {
                // The pointer is put on the part and pressed in one step before it moves, so the
                // press lands on the part itself.
                var part = game.Find($"{view}_Part0_0");
                game.Input.Position = game.ScreenPositionOf(part);
                game.Input.Down = true;
                game.Step();
                var place = game.FindAny($"{view}_Place0_0");
                // Stops 70 right of and 60 above the place, so the picture shows the part in the
                // hand and the place beside it.
                var near = game.ScreenPositionOf(place) + new Vector2(70f, -60f);
                for (var i = 1; i <= 20; i++)
                {
                    // The start is read again each step, so it shifts along with a part that
                    // follows the pointer and the steps are not equal. At i = 20 the weight is 1,
                    // which still ends the move on near.
                    game.Input.Position = Vector2.Lerp(game.ScreenPositionOf(part), near, i / 20f);
                    game.Step();
                }
                Shot(game, "part-held");
                game.Input.Down = false;
                game.Step(3);
                game.Tap($"{view}_Pause");
                game.Step(2);
                Shot(game, "pause");
            }
        }
        using (var car2 = Launch(SceneNames.CarAssemblyCar2, 1))
        {
            StartView(car2, "SideView");
            Shot(car2, "car2-stage1-SideView");
        }
        // Stage 5 is current and the saved unlocked level is 4, one below it; the stage 6 launch
        // further down pairs 6 with 5 in the same way.
        using (var end = Launch(SceneNames.CarAssembly, 5, (AssemblyKeys.AssemblyUnlockedLevels, 4)))
        {
            StartView(end, "DashBoard");
            // Switches the ending on directly instead of placing every part. The shots then follow
            // its clock: 3 seconds in for the celebration, 8.5 for the rating panel, and 2.5 more
            // after Later is tapped.
            end.FindAny("EndCharacters").SetActive(true);
            end.RunFor(3f);
            Shot(end, "celebration");
            end.RunFor(5.5f);
            Shot(end, "rate-us");
            end.Tap("RateUs_Later");
            end.RunFor(2.5f);
            Shot(end, "stage-complete");
        }
        using (var unlock = Launch(SceneNames.CarAssembly, 6, (AssemblyKeys.AssemblyUnlockedLevels, 5)))
        {
            StartView(unlock, "Engine");
            unlock.FindAny("EndCharacters").SetActive(true);
            unlock.RunFor(9f);
            Shot(unlock, "unlock");
        }

        // The files are read back from disk, so this checks what was really saved: more than 20
        // colours rules out an almost blank picture, and a brightness spread above 10 rules out a
        // flat one.
        foreach (var path in shots)
        {
            var frame = PngFile.Load(path)!;
            Assert.True(FrameCheck.DistinctColours(frame) > 20, $"{Path.GetFileName(path)} has only {FrameCheck.DistinctColours(frame)} colours");
            Assert.True(FrameCheck.BrightnessSpread(frame) > 10, $"{Path.GetFileName(path)} is nearly flat");
        }
    }

    /// <summary>
    /// Stage 0 writes no stage keys. Otherwise one stage is marked 1 and the rest 0: stage 3 gives
    /// key 3 the value 1. The extra pairs are written last, so they win over a key set here.
    /// </summary>
    private static GameDriver Launch(string scene, int stage = 0, params (string Key, object Value)[] more)
    {
        // Stage keys belong to a car, so they must match the scene; any scene other than
        // CarAssembly gets car 2's keys.
        var car = scene == SceneNames.CarAssembly ? AssemblyCar.Car1 : AssemblyCar.Car2;
        var saved = new Dictionary<string, object>();
        if (stage > 0)
        {
            saved[AssemblyKeys.StartAssembleProcess] = 1;
            for (var n = 1; n <= AssemblyKeys.Stages; n++)
            {
                saved[car.StageKey(n)] = n == stage ? 1 : 0;
            }
        }
        foreach (var (key, value) in more)
        {
            saved[key] = value;
        }
        var game = GameKit.Launch(new GameDriverOptions { StartScene = scene, Saved = saved });
        game.Step();
        return game;
    }

    /// <summary>Through the start panel and the view's popup until its first part waits in the tray.</summary>
    private static void StartView(GameDriver game, string view)
    {
        // Either button can come up here, so the wait accepts both and the tap then picks the one
        // that is shown.
        game.RunUntil(() => game.IsShown("StartNext") || game.IsShown("StoryNext"), 30f, "the start panel");
        game.Tap(game.IsShown("StartNext") ? "StartNext" : "StoryNext");
        game.RunUntil(() => game.FindAnyOrNull(view + "_OK") is { activeInHierarchy: true }, 3f, "the popup");
        game.RunFor(0.5f);
        game.Tap(view + "_OK");
        game.RunFor(2.2f);
    }
}
