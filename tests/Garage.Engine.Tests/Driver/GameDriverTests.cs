/*
 * Checks the game driver against a small scene holding a camera, a world button with a PressProbe,
 * a UI button and a hidden UI panel. Launch starts a game on that scene, the test drives it by
 * taps, steps and waits, and the results are read from the probe, the static click counter or the
 * saved keys. Disposing the game is part of the contract: it throws if an error was logged that
 * the test did not expect.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Testing;

namespace Garage.Engine.Tests.Driver;

public sealed class GameDriverTests
{
    /// <summary>
    /// The list is shared by all tests, but the lambda builds new objects whenever the scene is
    /// loaded.
    /// </summary>
    private static readonly SceneBuildList Scenes = new SceneBuildList()
        .Add("Start", _ =>
        {
            new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            var button = new GameObject("Button");
            button.transform.localPosition = new Vector3(3, -2, 0);
            button.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
            button.AddComponent<PressProbe>();

            var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
            var play = new GameObject("Play", typeof(RectTransform), typeof(Image), typeof(Button));
            play.transform.SetParent(canvas.transform);
            var rect = (RectTransform)play.transform;
            rect.sizeDelta = new Vector2(300, 150);
            rect.anchoredPosition = new Vector2(-600, 300);
            // The scene builder is static, so the count has to live in a static field that a test
            // resets before use.
            play.GetComponent<Button>()!.onClick.AddListener(() => Clicks++);

            // A UI panel over the world button: presses on it never reach the world.
            var cover = new GameObject("Cover", typeof(RectTransform), typeof(Image));
            cover.transform.SetParent(canvas.transform);
            var coverRect = (RectTransform)cover.transform;
            coverRect.sizeDelta = new Vector2(100, 100);
            coverRect.anchoredPosition = new Vector2(600, 600);
            // Hidden at first so that world taps get through until a test shows the panel.
            cover.SetActive(false);
        });

    private static int Clicks;

    /// <summary>
    /// Only Saved is taken from the given options; the build list is fixed to Scenes, so setting
    /// other options here has no effect.
    /// </summary>
    private static GameDriver Launch(DriverOptions? options = null) => GameDriver.Launch(new DriverOptions
    {
        BuildList = Scenes,
        Saved = options?.Saved,
    });

    [Fact]
    public void A_tap_goes_through_the_real_hit_test_and_back_reaches_the_game()
    {
        using var game = Launch();
        game.Step();
        var probe = game.Get<PressProbe>("Button");

        game.Tap("Button");
        // This corner lies away from both buttons, so the tap must leave the counts at one.
        game.TapAt(new Vector2(10, 10));
        game.Back();

        Assert.Equal((1, 1, 1), (probe.Downs, probe.Ups, probe.Backs));
    }

    [Fact]
    public void UI_buttons_are_tapped_at_their_rectangle_and_UI_over_the_world_takes_the_press()
    {
        using var game = Launch();
        Clicks = 0;
        game.Step();
        game.Tap("Canvas/Play");
        Assert.Equal(1, Clicks);

        var probe = game.Get<PressProbe>("Button");
        // FindAny is used because the panel is still inactive. Its anchored position counts from
        // the middle of a 1920 by 1080 canvas, so half that size is subtracted: screen point (960,
        // 540) becomes (0, 0).
        var cover = game.FindAny("Cover");
        ((RectTransform)cover.transform).anchoredPosition = game.ScreenPositionOf(game.Find("Button")) - new Vector2(960, 540);
        cover.SetActive(true);
        game.Tap("Button");
        Assert.Equal(0, probe.Downs);
    }

    [Fact]
    public void Saved_keys_seed_the_store_of_a_fresh_launch()
    {
        // The inner block disposes the first game before the second starts. Diamond must then be
        // gone, since a launch holds just the keys it was seeded with.
        using (var first = Launch())
        {
            Prefs.SetInt("Diamond", 99);
        }
        using var game = Launch(new DriverOptions { Saved = new Dictionary<string, object> { ["Coins"] = 5, ["Volume"] = 0.5f, ["Date"] = "x" } });
        Assert.Equal((5, 0.5f, "x"), (Prefs.GetInt("Coins"), Prefs.GetFloat("Volume"), Prefs.GetString("Date")));
        Assert.False(Prefs.HasKey("Diamond"));
    }

    [Fact]
    public void Waiting_for_a_condition_that_never_holds_times_out_with_what_was_awaited()
    {
        using var game = Launch();
        var error = Assert.Throws<TimeoutException>(() => game.RunUntil(() => false, 0.5f, "the menu"));
        Assert.Contains("the menu", error.Message);
        // Half a second at 60 frames a second is 30 frames, and the launch itself adds none to the
        // count.
        Assert.Equal(30, Time.frameCount);
    }

    [Fact]
    public void An_unexpected_logged_error_fails_the_test_unless_it_was_expected()
    {
        // Declared without using, because Dispose is expected to throw here and must not run again
        // at the end of the scope.
        var game = Launch();
        game.Get<PressProbe>("Button").Invoke(nameof(PressProbe.Fail), 0f);
        // The error is logged during these steps, but they don't throw; it surfaces at Dispose.
        game.Step(2);
        Assert.Throws<InvalidOperationException>(game.Dispose);

        using var allowed = Launch();
        // Part of the message is enough. The check is the implicit Dispose at the end of the test,
        // which must not throw.
        allowed.ExpectError("on purpose");
        allowed.Get<PressProbe>("Button").Invoke(nameof(PressProbe.Fail), 0f);
        allowed.Step(2);
    }

    [Fact]
    public void Missing_objects_are_reported_with_the_open_scenes()
    {
        using var game = Launch();
        var error = Assert.Throws<InvalidOperationException>(() => game.Find("Nowhere"));
        Assert.Contains("'Start'", error.Message);
    }
}
