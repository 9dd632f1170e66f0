using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Counts one ad action from a button or an animation event.</summary>
public class Actioncounter : Behaviour
{
    public void CountAction() => MediationAdsManager.instance?.CountAction();
}
