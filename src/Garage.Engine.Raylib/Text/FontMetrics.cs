using System.Buffers.Binary;

namespace Garage.Engine.Raylib.Text;

/// <summary>
/// The vertical metrics of a TrueType font from its 'head' and 'hhea' tables, so a font size means
/// the em size (as in the engine) while raylib sizes a font by its ascent-to-descent height.
/// </summary>
public readonly record struct FontMetrics(int UnitsPerEm, int Ascender, int Descender, int LineGap)
{
    public static readonly FontMetrics Fallback = new(1000, 800, -200, 0);

    /// <summary>Raylib's pixel size for an em size.</summary>
    public float PixelHeightFor(float emSize) => emSize * (Ascender - Descender) / UnitsPerEm;

    /// <summary>Distance between baselines for an em size.</summary>
    public float LineHeightFor(float emSize) => emSize * (Ascender - Descender + LineGap) / UnitsPerEm;

    public static FontMetrics Read(ReadOnlySpan<byte> font)
    {
        try
        {
            var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
            int head = -1, hhea = -1;
            for (var i = 0; i < tables; i++)
            {
                var record = font.Slice(12 + (i * 16), 16);
                var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
                var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                if (tag == "head")
                {
                    head = offset;
                }
                else if (tag == "hhea")
                {
                    hhea = offset;
                }
            }
            if (head < 0 || hhea < 0)
            {
                return Fallback;
            }
            var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
            var ascender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 4)..]);
            var descender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 6)..]);
            var lineGap = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 8)..]);
            return unitsPerEm == 0 || ascender <= descender ? Fallback : new FontMetrics(unitsPerEm, ascender, descender, lineGap);
        }
        catch (ArgumentOutOfRangeException)
        {
            return Fallback;
        }
    }
}
