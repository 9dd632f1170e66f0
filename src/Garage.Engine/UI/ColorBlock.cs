namespace Garage.Engine.UI;

/// <summary>The tints a control puts on its target graphic in its normal, pressed and disabled states.</summary>
public readonly record struct ColorBlock(Color normalColor, Color pressedColor, Color disabledColor)
{
    public static ColorBlock defaultColorBlock { get; } =
        new(Color.white, new Color(0.78f, 0.78f, 0.78f), new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
