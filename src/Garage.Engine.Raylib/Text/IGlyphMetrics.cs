namespace Garage.Engine.Raylib.Text;

/// <summary>How wide characters are, for laying text out.</summary>
public interface IGlyphMetrics
{
    /// <summary>Horizontal advance of a character at an em size, in the same units as the size.</summary>
    float Advance(int codepoint, bool bold, float emSize);

    /// <summary>Distance between baselines at an em size.</summary>
    float LineHeight(float emSize);
}
