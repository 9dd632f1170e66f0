/*
 * Tells RectTransform.SetSizeWithCurrentAnchors whether to change the width or the height.
 */
namespace Garage.Engine.UI;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
