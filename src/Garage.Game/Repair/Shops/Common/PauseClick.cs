namespace Garage.Game.Repair.Shops.Common;

/// <summary>What a shop plays when its play pauses and resumes.</summary>
public enum PauseClick
{
    /// <summary>Silent.</summary>
    None,

    /// <summary>Button sound 0 on pause only.</summary>
    ButtonSoundOnPause,

    /// <summary>The shop's click clip on pause and on resume (unless button sounds are off).</summary>
    ClickBoth,
}
