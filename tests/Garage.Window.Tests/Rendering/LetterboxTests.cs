/*
 * Checks how the 1920 by 1080 design screen is fitted into a window and how points and rectangles
 * are carried between the two. Fit produces the scale and offsets, and the mapping methods of its
 * result are then tested against window corners, a round trip and whole-pixel rectangles. Design y
 * points up and window y points down.
 */
using System.Numerics;
using Garage.Engine.Raylib;

namespace Garage.Window.Tests.Rendering;

public class LetterboxTests
{
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(1280, 720, 0.6666667f, 0f, 0f)]
    [InlineData(2560, 1080, 1f, 320f, 0f)]
    [InlineData(1000, 1000, 0.5208333f, 0f, 218.75f)]
    public void The_design_screen_fits_the_window_with_bars_on_the_spare_sides(int width, int height, float scale, float offsetX, float offsetY)
    {
        // The smaller of the two side ratios wins: 1000 by 1000 gives 1000/1920 = 0.5208, a
        // picture 562.5 high and bars of (1000 - 562.5)/2 = 218.75.
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.OffsetX, 2);
        Assert.Equal(offsetY, box.OffsetY, 2);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 1000)]
    public void Window_and_design_points_map_both_ways_with_y_flipped(int width, int height)
    {
        var box = Letterbox.Fit(width, height);

        var topLeft = box.DesignToWindow(new Vector2(0, 1080));
        Assert.Equal(box.OffsetX, topLeft.X, 3);
        Assert.Equal(box.OffsetY, topLeft.Y, 3);
        var bottomRight = box.DesignToWindow(new Vector2(1920, 0));
        Assert.Equal(width - box.OffsetX, bottomRight.X, 2);
        Assert.Equal(height - box.OffsetY, bottomRight.Y, 2);
        var point = new Vector2(480, 270);
        var back = box.WindowToDesign(box.DesignToWindow(point));
        Assert.Equal(point.X, back.X, 2);
        Assert.Equal(point.Y, back.Y, 2);
    }

    [Fact]
    public void A_click_on_a_bar_lands_outside_the_design_screen()
    {
        var box = Letterbox.Fit(2560, 1080);

        // The left bar is 320 wide at scale 1, so x 100 maps to -220; the result is not clamped to
        // the screen.
        Assert.True(box.WindowToDesign(new Vector2(100, 500)).X < 0f);
    }

    [Fact]
    public void Design_rectangles_become_whole_window_pixels_that_cover_them()
    {
        var box = Letterbox.Fit(1280, 720);

        Assert.Equal((0, 0, 1280, 720), box.DesignRectToWindow(0, 0, 1920, 1080));
        // The design's lower left quarter starts at window row 360, because the rectangle's top
        // edge at y 540 becomes (1080 - 540)·2/3.
        Assert.Equal((0, 360, 640, 360), box.DesignRectToWindow(0, 0, 960, 540));
    }
}
