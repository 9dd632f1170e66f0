using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Platform;
using Garage.Platform.Analytics;

namespace Garage.Game.Shell;

/// <summary>
/// Configures the mobile analytics SDK when its dependencies are available: collection on, the
/// sign-up method and a 30-minute session. No user id is ever set.
/// </summary>
public class FirebaseAnalyticsInitialization : Behaviour
{
    protected override void Start() => StartCoroutine(Configure());

    private IEnumerator Configure()
    {
        var analytics = PlatformServices.Current.MobileAnalytics;
        var check = analytics.CheckAndFixDependenciesAsync();
        yield return new WaitUntil(() => check.IsDone);
        if (check.Result == DependencyStatus.Available && check.Error == null)
        {
            analytics.SetAnalyticsCollectionEnabled(true);
            analytics.SetUserProperty(MobileAnalytics.UserPropertySignUpMethod, "Google");
            analytics.SetSessionTimeoutDuration(TimeSpan.FromMinutes(30));
        }
        else
        {
            Debug.LogError($"Mobile analytics dependencies are not available: {check.Result}");
        }
    }
}
