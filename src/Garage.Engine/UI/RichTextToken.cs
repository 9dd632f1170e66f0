namespace Garage.Engine.UI;

/// <summary>A stretch of rich text: plain characters, or a tag that may turn out to be unmatched.</summary>
internal struct RichTextToken
{
    public int Start;
    public int Length;
    public RichTextTokenKind Kind;

    /// <summary>Colour of a colour opening tag.</summary>
    public Color Color;

    /// <summary>A tag with its partner; an unmatched tag is shown as the characters it is made of.</summary>
    public bool Matched;
}
