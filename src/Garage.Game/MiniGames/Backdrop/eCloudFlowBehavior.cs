namespace Garage.Game.MiniGames.Backdrop;

/// <summary>How the clouds' directions are chosen.</summary>
public enum eCloudFlowBehavior
{
    /// <summary>Directions alternate from cloud to cloud.</summary>
    SwitchLeftRight = 0,

    /// <summary>All clouds share one random direction.</summary>
    FlowTheSameWay = 1,
}
