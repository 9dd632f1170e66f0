using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Game.Repair;

/// <summary>One row of a picture list: a picture fitted into its slot and a name.</summary>
public class FillContainerObj : Behaviour
{
    public Image? objImg;
    public Text? objName;
    public Vector2 imgSize;

    public void SetObjInfo(Sprite? dp, string name)
    {
        FitPicture(objImg, dp, ref imgSize);
        if (objName != null)
        {
            objName.text = name;
        }
    }

    /// <summary>Remembers the slot size, sets the picture at its native size and shrinks it to fit when it is larger both ways.</summary>
    internal static void FitPicture(Image? image, Sprite? picture, ref Vector2 slotSize)
    {
        if (image == null || image.transform is not RectTransform rect)
        {
            return;
        }
        slotSize = rect.sizeDelta;
        image.sprite = picture;
        if (picture == null)
        {
            return;
        }
        image.SetNativeSize();
        rect.sizeDelta = ImageFit.Fit(rect.sizeDelta, slotSize);
    }
}
