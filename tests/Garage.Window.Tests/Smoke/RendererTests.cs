/*
 * Draws one frame holding a plain or transformed image for each feature, plus a text, and reads
 * colours back from its screenshot. The Image helper fills draw commands in a DrawList, a
 * WindowHost renders the list in a real window, and its FrameDrawn event saves the picture.
 * Afterwards the local At turns design points into pixels and Near compares colours with some
 * tolerance. The images are laid out apart from each other, so a sample point depends on a single
 * command.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The backend's drawing, checked pixel by pixel in a real window: plain rectangles, flips,
/// rotation, partial fills, nine slices, clipping and text land where the design screen says.
/// </summary>
public class RendererTests
{
    private static readonly Color Background = new(1f, 1f, 1f);
    private static readonly Sprite Green = Solid("green", new Color(0f, 0.8f, 0f));
    /// <summary>
    /// Red covers x 0 to 50 and blue 50 to 100, so a mirrored sprite shows by its swapped colours.
    /// </summary>
    private static readonly Sprite Halves = new("halves", 100, 100, new Drawing(100, 100,
    [
        new RoundedRect(new Vector2(25, 50), new Vector2(50, 100), 0f) { Fill = new Color(1f, 0f, 0f) },
        new RoundedRect(new Vector2(75, 50), new Vector2(50, 100), 0f) { Fill = new Color(0f, 0f, 1f) },
    ]));

    /// <summary>
    /// The yellow square of 60 inside the blue 100 leaves (100 - 60) / 2 = 20 on every side, the
    /// same as Border. Change one and the other has to follow.
    /// </summary>
    private static readonly Sprite Framed = new("framed", 100, 100, new Drawing(100, 100,
    [
        new RoundedRect(new Vector2(50, 50), new Vector2(100, 100), 0f) { Fill = new Color(0f, 0f, 1f) },
        new RoundedRect(new Vector2(50, 50), new Vector2(60, 60), 0f) { Fill = new Color(1f, 1f, 0f) },
    ]))
    { Border = new Vector4(20f) };

    private static Sprite Solid(string name, Color color) =>
        new(name, 100, 100, new Drawing(100, 100, [new RoundedRect(new Vector2(50, 50), new Vector2(100, 100), 0f) { Fill = color }]));

    [WindowFact]
    public void Draw_commands_land_where_the_design_screen_says()
    {
        using var display = DisplayServer.Acquire();
        // Has to come before the WindowHost is made, since the native window layer reads its own
        // environment and not the copy .NET keeps.
        NativeEnvironment.Set("DISPLAY", display.Display);
        var list = new DrawList { Background = Background };
        Image(list, null, new Vector2(200, 900), new Vector2(100, 100), tint: new Color(1f, 0f, 0f));
        Image(list, Halves, new Vector2(500, 900), new Vector2(100, 100));
        Image(list, Halves, new Vector2(700, 900), new Vector2(100, 100), flipX: true);
        // Turned by 90 degrees, the 200 by 20 bar reaches from y 800 to 1000 and is 20 wide. Point
        // (1000, 970) is then inside, while (1060, 900), inside the unturned bar, is background.
        Image(list, null, new Vector2(1000, 900), new Vector2(200, 20), rotation: 90f, tint: new Color(0f, 0f, 0f));
        Image(list, Green, new Vector2(300, 500), new Vector2(200, 200), fill: FillMethod.Radial360, amount: 0.25f);
        Image(list, Green, new Vector2(700, 500), new Vector2(200, 200), fill: FillMethod.Horizontal, amount: 0.5f);
        // Slicing keeps the blue edge 20 wide, from x 1000 to 1020, so x 1040 is yellow. Plain
        // stretching by four would make the edge 80 wide and x 1040 blue.
        Image(list, Framed, new Vector2(1200, 500), new Vector2(400, 200), sliced: true);
        // The square spans x 1550 to 1850 but the clip leaves 1650 to 1750, so x 1780 is inside
        // the square and still must show background.
        Image(list, null, new Vector2(1700, 500), new Vector2(300, 300), tint: new Color(1f, 0f, 0f), clip: new ScreenRect(1650, 450, 100, 100));
        // The ref local points at the command in the list, so the assignments below fill it in
        // place.
        ref var text = ref list.Add();
        text.Kind = DrawCommandKind.Text;
        text.Runs = [new TextRun("Hello", new Color(0f, 0f, 0f), false), new TextRun(" there", new Color(1f, 0f, 0f), true)];
        text.Center = new Vector2(960, 150);
        text.Size = new Vector2(800, 160);
        text.FontSize = 100;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Tint = Color.white;

        var folder = Directory.CreateTempSubdirectory("garage-renderer-");
        var shot = Path.Combine(folder.FullName, "frame.png");
        var fonts = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");
        using (var host = new WindowHost(new WindowOptions
        {
            Width = 960,
            Height = 540,
            TargetFps = 0,
            RegularFont = Path.Combine(fonts, "Andika-Regular.ttf"),
            BoldFont = Path.Combine(fonts, "Andika-Bold.ttf"),
        }))
        {
            // Attached before DrawFrame because a single frame is drawn, and the picture is taken
            // while that frame is being handled.
            host.FrameDrawn += h => Assert.True(h.SaveScreenshot(shot));
            host.DrawFrame(list);
        }
        // Loaded before the folder goes, as the file is deleted with it.
        var frame = PngFile.Load(shot)!;
        folder.Delete(recursive: true);
        var box = Letterbox.Fit(960, 540);
        // Samples by design point: the window is half the design size, so x 470 falls in pixel
        // column 235. Fractions are cut off.
        Color At(float x, float y)
        {
            var p = box.DesignToWindow(new Vector2(x, y));
            return frame.ColorAt((int)p.X, (int)p.Y);
        }
        // Each channel may be off by less than 0.15, about 38 steps of 255, which leaves room for
        // rounding and blending; alpha is not compared.
        static bool Near(Color actual, Color expected) =>
            MathF.Abs(actual.r - expected.r) < 0.15f && MathF.Abs(actual.g - expected.g) < 0.15f && MathF.Abs(actual.b - expected.b) < 0.15f;

        Assert.True(Near(At(200, 900), new Color(1f, 0f, 0f)), "a plain rectangle is drawn in its tint");
        Assert.True(Near(At(470, 900), new Color(1f, 0f, 0f)) && Near(At(530, 900), new Color(0f, 0f, 1f)), "a sprite keeps its left and right");
        Assert.True(Near(At(670, 900), new Color(0f, 0f, 1f)) && Near(At(730, 900), new Color(1f, 0f, 0f)), "flipX swaps them");
        Assert.True(Near(At(1000, 970), new Color(0f, 0f, 0f)) && Near(At(1060, 900), Background), "rotation turns counter-clockwise about the centre");
        Assert.True(Near(At(350, 550), new Color(0f, 0.8f, 0f)) && Near(At(250, 550), Background) && Near(At(350, 450), Background), "a quarter radial fill covers the top-right quadrant");
        Assert.True(Near(At(650, 500), new Color(0f, 0.8f, 0f)) && Near(At(750, 500), Background), "a half horizontal fill covers the left half");
        Assert.True(Near(At(1010, 500), new Color(0f, 0f, 1f)) && Near(At(1040, 500), new Color(1f, 1f, 0f)) && Near(At(1200, 500), new Color(1f, 1f, 0f)), "nine slices keep the border at its size");
        Assert.True(Near(At(1700, 500), new Color(1f, 0f, 0f)) && Near(At(1780, 500), Background), "the scissor clips");
        // The grid takes 360 by 50 points, one pixel apart at half scale. White paper counts as
        // neither colour, and pure red sums to 1, above the 0.6 limit for dark, so no sample is
        // counted twice.
        var inked = 0;
        var red = 0;
        for (var x = 600; x < 1320; x += 2)
        {
            for (var y = 100; y < 200; y += 2)
            {
                var c = At(x, y);
                inked += c.r + c.g + c.b < 0.6f ? 1 : 0;
                red += c.r > 0.8f && c.g < 0.3f ? 1 : 0;
            }
        }
        Assert.True(inked > 200 && red > 200, $"both text runs are drawn in their colours ({inked} dark, {red} red samples)");
    }

    /// <summary>
    /// Adds one image command with defaults for whatever the caller leaves out. A null sprite gives
    /// a plain rectangle in the tint, and a missing tint becomes white, which leaves a sprite's own
    /// colours as they are.
    /// </summary>
    private static void Image(DrawList list, Sprite? sprite, Vector2 center, Vector2 size, float rotation = 0f, bool flipX = false, bool sliced = false,
        FillMethod fill = FillMethod.None, float amount = 1f, Color? tint = null, ScreenRect? clip = null)
    {
        ref var command = ref list.Add();
        command.Kind = DrawCommandKind.Image;
        command.Sprite = sprite;
        command.Center = center;
        command.Size = size;
        command.Rotation = rotation;
        command.FlipX = flipX;
        command.Sliced = sliced;
        command.Fill = fill;
        command.FillAmount = amount;
        command.FillClockwise = true;
        command.Tint = tint ?? Color.white;
        // HasClip is set along with the rectangle, so a command without a clip is not limited to
        // an empty one.
        if (clip is { } rect)
        {
            command.HasClip = true;
            command.Clip = rect;
        }
    }
}
