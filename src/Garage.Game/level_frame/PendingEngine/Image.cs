// Temporary stand-in until the engine branch with this type is merged; delete this file then.
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

public class Image : Graphic
{
    public Sprite? sprite { get; set; }

    public void SetNativeSize()
    {
        if (sprite != null && transform is RectTransform rect)
        {
            rect.sizeDelta = new Vector2(sprite.Width, sprite.Height);
        }
    }
}
