using Garage.Engine.UI;

namespace Garage.Game.Maps;

/// <summary>The stand-alone pager: no activation; it writes each gesture's verdict to a text.</summary>
public class ScrollView : SwipeCarousel
{
    public const float TopBand = 0.8f;
    public const float BackwardFocusedScale = 1.3f;

    public Text? debugTxt;

    protected override float TopOfBand => TopBand;

    protected override void Told(string verdict)
    {
        if (debugTxt != null)
        {
            debugTxt.text = verdict;
        }
    }

    protected override float FocusedScaleOf() => side == Left ? BackwardFocusedScale : FocusedScale;
}
