using Garage.Engine.Raylib.Text;

namespace Garage.Window.Tests.Text;

/// <summary>Every character half an em wide (bold a little wider); lines 1.25 em apart.</summary>
internal sealed class FixedMetrics : IGlyphMetrics
{
    public float Advance(int codepoint, bool bold, float emSize) => emSize * (bold ? 0.6f : 0.5f);

    public float LineHeight(float emSize) => emSize * 1.25f;
}
