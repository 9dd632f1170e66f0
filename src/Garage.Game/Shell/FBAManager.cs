/*
 * Keeps one analytics object alive across scenes and turns collection on shortly after start.
 * Start waits 1 s, FBAInitialize checks memory and connection, and EnableCollection waits for the
 * dependency check before switching on. If either condition fails, nothing here tries again.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Game.Common;
using Garage.Platform;

namespace Garage.Game.Shell;

/// <summary>Switches on the mobile analytics SDK's collection 1 s after start, online and above 1024 MB.</summary>
public class FBAManager : Behaviour
{
    static FBAManager() => ClassState.Register(typeof(FBAManager));

    public static FBAManager? Instance;

    protected override void Awake()
    {
        Instance = this;
        Objects.DontDestroyOnLoad(gameObject);
    }

    protected override void Start() => Invoke(nameof(FBAInitialize), 1f);

    public void FBAInitialize()
    {
        // Exactly 1024 MB also stops here.
        if (DeviceAccess.SystemMemoryMb <= 1024)
        {
            return;
        }
        // The ad manager's view of the connection wins; the device is asked only when there is no
        // ad manager.
        var online = AdsManager.Instance?.IsInternetConnection ?? DeviceAccess.IsOnline;
        if (!online)
        {
            return;
        }
        StartCoroutine(EnableCollection());
    }

    private IEnumerator EnableCollection()
    {
        var analytics = PlatformServices.Current.MobileAnalytics;
        var check = analytics.CheckAndFixDependenciesAsync();
        yield return new WaitUntil(() => check.IsDone);
        analytics.SetAnalyticsCollectionEnabled(true);
    }
}
