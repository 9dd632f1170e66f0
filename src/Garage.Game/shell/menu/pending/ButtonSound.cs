namespace Garage.Game.Common;

/// <summary>Stand-in for the button-sound numbers until the sound service lands.</summary>
public static class ButtonSound
{
    public const int Click = 0;
}
