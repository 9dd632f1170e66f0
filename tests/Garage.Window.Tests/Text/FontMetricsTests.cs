/*
 * Checks that FontMetrics.Read gets plausible vertical metrics from the font beside the test
 * build, and that bytes which are no font, or no bytes at all, give the Fallback value instead of
 * an exception.
 */
using Garage.Engine.Raylib.Text;

namespace Garage.Window.Tests.Text;

public class FontMetricsTests
{
    [Fact]
    public void The_committed_font_reports_its_vertical_metrics()
    {
        var font = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts", "Andika-Regular.ttf");
        var metrics = FontMetrics.Read(File.ReadAllBytes(font));

        // Ruling out Fallback first shows that the numbers below came from the font.
        Assert.NotEqual(FontMetrics.Fallback, metrics);
        Assert.True(metrics.UnitsPerEm > 0 && metrics.Ascender > 0 && metrics.Descender < 0);
        Assert.InRange(metrics.LineHeightFor(100f), 100f, 200f);
        Assert.True(metrics.PixelHeightFor(100f) <= metrics.LineHeightFor(100f));
    }

    [Fact]
    public void A_file_that_is_not_a_font_gives_the_fallback()
    {
        Assert.Equal(FontMetrics.Fallback, FontMetrics.Read("not a font at all"u8));
        Assert.Equal(FontMetrics.Fallback, FontMetrics.Read([]));
    }
}
