namespace Garage.Game.Common;

/// <summary>Button-sound numbers of the sound service.</summary>
public static class ButtonSound
{
    public const int Click = 0;
    public const int SidePanelOpens = 1;
    public const int SidePanelCloses = 2;
    public const int PanelPops = 3;
}
