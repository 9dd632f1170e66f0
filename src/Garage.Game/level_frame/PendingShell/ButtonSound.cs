// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
namespace Garage.Game.Common;

public static class ButtonSound
{
    public const int Click = 0;
    public const int SidePanelOpens = 1;
    public const int SidePanelCloses = 2;
    public const int PanelPops = 3;
}
