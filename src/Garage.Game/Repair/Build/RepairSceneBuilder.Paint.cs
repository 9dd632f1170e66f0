using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Paint;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The paint shop's stage: the car with its three paint zones (each a coat in six colours and its
/// spray mist), the pattern, rims, stickers, glass and spoiler overlays, the paint gun, the progress
/// bar, the repaint button, and the retry panel's buttons.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>A coat shows almost at once where the gun touches, so even a quick swipe leaves clear paint.</summary>
    private const float CoverSeconds = 0.12f;
    private const float CarPixels = 100f;

    private const string RepaintButtonName = "RepaintButton";

    private Car_6Tasks? PaintController => _hub.mainPanels[UIManager.ShopPlayPanel]?.GetComponent<Car_6Tasks>();

    private void BuildPaintStage(GameObject stage)
    {
        if (PaintController is not { } controller)
        {
            return;
        }
        var car = stage.GetComponent<Car1Enter>()!.CarAnim!;
        var body = car.transform.Find("Body")!;
        LiftOverCoats(car.transform);

        var carPaint = new GameObject("CarPaint");
        carPaint.transform.SetParent(body);
        var sheen = Sprite("Sheen", carPaint.transform, OnCarSide(450, 190), "paint.sheen", 7, 1f);
        sheen.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        var washOff = carPaint.AddComponent<Engine.Animation.Animation>();
        washOff.playAutomatically = false;
        washOff.AddClip(new AnimationClip("ResetColor", 1.6f).Alpha("Sheen", (0f, 0f), (0.5f, 0.9f), (1.3f, 0.9f), (1.6f, 0f)));

        var front = Coat<Paint_TriggerEnter>(carPaint.transform, "F", 2);
        var middle = Coat<Paint_TriggerEnter2>(carPaint.transform, "M", 1);
        var back = Coat<Paint_TriggerEnter3>(carPaint.transform, "B", 0);

        var pattern = Overlay<Car_Paint_Design_PlayerPref>(body, "Car_Paint_DesignLayers", "paint.pattern", PaintShopArt.PatternAt, 5);
        Overlay<StickersPlayerPrefs>(body, "Stickers", "paint.sticker", PaintShopArt.StickerAt, 6, 0.9f);
        Overlay<GlassPlayerprefs>(body, "Glass", "paint.glass", PaintShopArt.GlassAt, 5);
        Overlay<SpoilersPlayerprefs>(body, "Spoiler", "paint.spoiler", PaintShopArt.SpoilerAt, 1);
        foreach (var wheel in (ReadOnlySpan<string>)["RearWheel/Tyre", "FrontWheel/Tyre"])
        {
            Overlay<RimsPlayerPrefs>(car.transform.Find(wheel)!, "Rims", "paint.rim", (450, 210), 6);
        }

        var shopUi = _hub.levelsUI[RepairStations.Paint]!.transform;
        var progress = UiKit.Slider("PaintProgress", _hub.levelsUI[RepairStations.Paint]!, new Vector2(0f, -160f), new Vector2(700f, 50f), Palette.Cream, Palette.Pink);
        progress.interactable = false;
        progress.gameObject.SetActive(false);
        front.AddComponent<CarPaintDetector>().carPaintDetector = progress;

        var frame = new GameObject("ToolFrame");
        frame.transform.SetParent(stage.transform);
        frame.transform.localPosition = ToolFrameOffset;
        frame.transform.localScale = ToolFrameScale;
        var gun = Tool<DragTransform5, Paint_PlayerPrefs>(frame.transform, "PaintTransform", "PaintGun", PaintKeys.PaintTag);
        var drag = gun.GetComponent<DragTransform5>()!;
        drag.mainUIHandler = _hub;
        drag.carCollidersforPaint = [.. new[] { front, middle, back }.Select(coat => (Collider2D?)coat.GetComponent<BoxCollider2D>())];

        var sign = RepairUi.Box("Reset_Color_Pannel", shopUi, 0f, -290f, 700f, 110f, Palette.PanelCream, "panel.cream", blocks: false);
        RepairUi.Label("Text", sign.transform, 0f, 0f, 660f, 100f, "Washing off the paint...", 44);
        var repaint = new GameObject("PaintShop").AddComponent<Reset_Counter>();
        repaint.transform.SetParent(stage.transform);
        repaint.Paint_Transform = gun;
        repaint.CarPaint = carPaint;
        repaint.Reset_Color_Pannel = RepairUi.Hidden(sign.gameObject);
        repaint.F = front;
        repaint.M = middle;
        repaint.B = back;
        var button = RepairUi.Button(RepaintButtonName, shopUi, -360f, -760f, 200f, 200f, "", Palette.Pink, repaint.ResetColor, "button.round.blue");
        RepairUi.Box("Icon", button.transform, 0f, 0f, 140f, 140f, Color.white, "icon.repaint", blocks: false);
        // The button comes with the paint gun, once a colour is chosen.
        controller.objects[RepaintButtonName] = RepairUi.Hidden(button.gameObject);

        var stars = RepairUi.Hidden(new GameObject("PaintStars"));
        stars.transform.SetParent(stage.transform);
        for (var i = 0; i < 5; i++)
        {
            Sprite($"Star{i}", stars.transform, new Vector3(-3.2f + (i * 1.6f), 1.4f + ((i % 2) * 0.6f), 0f), "star", 7, 0.6f);
        }
        controller.Stars = stars;
        controller.End_Characters = _endCharacters;
        controller.objects["PaintTransform"] = gun;
        controller.objects["Car_Paint_DesignLayers"] = pattern;
    }

    /// <summary>The retry panel after the last paint step: Done ends the level, Again plays it anew, the close button only clicks.</summary>
    private void BuildPaintRetryButtons(RectTransform window)
    {
        if (PaintController is not { } controller)
        {
            return;
        }
        RepairUi.Button("RetryDoneButton", window, -200f, -150f, 360f, 150f, "Done", Palette.Green, controller.FinishGame, "button.green");
        RepairUi.Button("RetryAgainButton", window, 200f, -150f, 360f, 150f, "Again", Palette.Orange, controller.PlayAgainAnalytics, "button.orange");
        RepairUi.Button("RetryCloseButton", window, 380f, 230f, 110f, 110f, "X", Palette.Red, controller.Dis_Agree_Button, "button.round.blue");
    }

    /// <summary>The car's wheels go above the coats, so the body and door take the paint and the tyres stay black.</summary>
    private static void LiftOverCoats(Transform car)
    {
        foreach (var part in (ReadOnlySpan<string>)["RearWheel/Tyre", "FrontWheel/Tyre"])
        {
            if (car.Find(part)?.gameObject.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.sortingOrder = 5;
            }
        }
    }

    /// <summary>
    /// One paint zone of the car's side, which is also its coat: six colour pictures that its
    /// animator fades in while sprayed, the paint display, six mist puffs and the zone's collider.
    /// </summary>
    private static GameObject Coat<TZone>(Transform carPaint, string name, int part)
        where TZone : PaintZone, new()
    {
        var (coatName, from, to) = PaintShopArt.Coats[part];
        var coat = new GameObject(name);
        coat.transform.SetParent(carPaint);
        coat.transform.localPosition = OnCarSide(PaintShopArt.CoatAt(part).X, PaintShopArt.CoatAt(part).Y);
        var display = coat.AddComponent<Paint_PlayerPrefs>();
        var paint = coat.AddComponent<PaintCoat>();
        var cover = new AnimationClip("Cover", CoverSeconds);
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            var colour = RepairUi.Hidden(Sprite($"Variant{n}", coat.transform, Vector3.Zero, $"paint.coat.{coatName}.{n}", 4, 1f));
            var renderer = colour.GetComponent<SpriteRenderer>()!;
            renderer.color = Color.white.WithAlpha(0f);
            display.variants.Add(colour);
            paint.colours.Add(renderer);
            cover.Alpha($"Variant{n}", (0f, 0.6f), (CoverSeconds, 1f));
        }
        var animator = coat.AddComponent<Animator>();
        animator.clip = cover;
        animator.enabled = false;
        var zone = coat.AddComponent<TZone>();
        for (var i = 0; i < 6; i++)
        {
            var x = ((to - from) / CarPixels * ((i % 3) - 1) * 0.3f) + 0.1f;
            zone.Spray.Add(RepairUi.Hidden(Sprite($"Mist{i}", coat.transform, new Vector3(x, i < 3 ? 0.35f : -0.25f, 0f), "paint.mist", 7, 0.8f)));
        }
        var box = coat.AddComponent<BoxCollider2D>();
        box.size = new Vector2((to - from) / CarPixels, 1.4f);
        return coat;
    }

    /// <summary>An overlay on the car with six variant pictures that its display switches; none shows until one is chosen.</summary>
    private static GameObject Overlay<TDisplay>(Transform parent, string name, string art, (float X, float Y) at, int order, float scale = 1f)
        where TDisplay : VariantDisplay, new()
    {
        var overlay = new GameObject(name);
        overlay.transform.SetParent(parent);
        overlay.transform.localPosition = OnCarSide(at.X, at.Y);
        var display = overlay.AddComponent<TDisplay>();
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            display.variants.Add(RepairUi.Hidden(Sprite($"Variant{n}", overlay.transform, Vector3.Zero, $"{art}.{n}", order, scale)));
        }
        return overlay;
    }

    /// <summary>A point of the car's 900 x 420 side picture, relative to the car's body.</summary>
    private static Vector3 OnCarSide(float x, float y) => new((x - 450f) / CarPixels, (y - 210f) / CarPixels, 0f);
}
