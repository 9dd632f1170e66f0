#pragma warning disable CS8981 // the component keeps the name the scenes know it by
using Garage.Engine;
using Garage.Platform;

namespace Garage.Game.Shell;

/// <summary>Initialises the social SDK if needed and reports the app's activation.</summary>
public class fbsdk : Behaviour
{
    protected override void Start()
    {
        var social = PlatformServices.Current.Social;
        if (social.IsInitialized)
        {
            social.ActivateApp();
        }
        else
        {
            social.Init(social.ActivateApp);
        }
    }
}
