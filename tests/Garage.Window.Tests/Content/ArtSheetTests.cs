/*
 * Draws the whole art catalogue onto one RGBA sheet, a sprite per square cell, then saves it as a
 * PNG and loads it again. The saved picture stays on disk for viewing, while the assertions
 * compare its size and bytes with what was written.
 */
using Garage.Engine.Raylib.Raster;
using Garage.Game.Content.Art;

namespace Garage.Window.Tests.Content;

public class ArtSheetTests
{
    private const int Cell = 160;
    private const int Columns = 12;

    /// <summary>Every sprite on one sheet (artifacts/screenshots/art-sheet.png) for people to look over; read back to check the PNG round trip.</summary>
    [Fact]
    public void An_art_sheet_of_every_sprite_is_saved_and_reads_back_the_same()
    {
        var names = Art.Names;
        // Rounds up so a partly filled last row gets its space: 24 names take 2 rows, 25 take 3.
        var rows = (names.Count + Columns - 1) / Columns;
        var sheet = new byte[Columns * Cell * rows * Cell * 4];
        for (var i = 0; i < sheet.Length; i += 4)
        {
            (sheet[i], sheet[i + 1], sheet[i + 2], sheet[i + 3]) = ((byte)214, (byte)236, (byte)250, (byte)255);
        }
        var width = Columns * Cell;
        for (var n = 0; n < names.Count; n++)
        {
            var sprite = Art.Get(names[n]);
            // The longer side becomes 148 pixels, leaving about 6 on either side of the cell; a
            // 320 by 160 sprite is drawn at 0.4625, so 148 by 74.
            var scale = (Cell - 12f) / Math.Max(sprite.Width, sprite.Height);
            var picture = ShapeRasterizer.Rasterize(sprite.Drawing!, scale);
            // Sprite 13 falls in column 1 of row 1, so its cell starts at 160, 160 and the picture
            // is centred from there.
            var left = (n % Columns * Cell) + ((Cell - picture.Width) / 2);
            var top = (n / Columns * Cell) + ((Cell - picture.Height) / 2);
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    var from = ((y * picture.Width) + x) * 4;
                    var to = (((top + y) * width) + left + x) * 4;
                    var alpha = picture.Rgba[from + 3] / 255f;
                    for (var c = 0; c < 3; c++)
                    {
                        // Only the three colour bytes are blended; the sheet's alpha stays at the
                        // 255 set above, so the result is opaque.
                        sheet[to + c] = (byte)((picture.Rgba[from + c] * alpha) + (sheet[to + c] * (1f - alpha)));
                    }
                }
            }
        }
        Directory.CreateDirectory(RepositoryPaths.Screenshots);
        var path = Path.Combine(RepositoryPaths.Screenshots, "art-sheet.png");
        var written = new RasterImage(width, rows * Cell, sheet);

        Assert.True(PngFile.Save(written, path));
        var read = PngFile.Load(path);
        Assert.NotNull(read);
        Assert.Equal((written.Width, written.Height), (read!.Width, read.Height));
        Assert.Equal(written.Rgba, read.Rgba);
        Assert.Null(PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, "no-such-picture.png")));
    }
}
