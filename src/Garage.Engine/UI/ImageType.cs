namespace Garage.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine slices by the sprite's border: corners keep their size.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.fillAmount"/> of the picture is shown.</summary>
    Filled,
}
