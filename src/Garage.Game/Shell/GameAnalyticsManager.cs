/*
 * Forwards named events to the platform's game services and prepares those services at launch.
 * Awake settles which object is the shared Instance, and Start then runs SetUp on that object
 * alone, so a second copy in a later scene does not initialise again. CustomEvent neither checks
 * nor waits for SetUp, and a failed send ends as a log line.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Platform;

namespace Garage.Game.Shell;

/// <summary>The persistent event service: every screen sends its named events through it.</summary>
public class GameAnalyticsManager : Behaviour
{
    static GameAnalyticsManager() => ClassState.Register(typeof(GameAnalyticsManager));

    public static GameAnalyticsManager? Instance;

    protected override void Awake()
    {
        // A destroyed holder gives up its place, so the next object to wake takes over.
        if (Instance == null || Instance.IsDestroyed)
        {
            Instance = this;
            Objects.DontDestroyOnLoad(gameObject);
        }
    }

    protected override void Start()
    {
        if (Instance == this)
        {
            StartCoroutine(SetUp());
        }
    }

    /// <summary>Sends one custom event; no map sends an empty one. Nothing is reported back.</summary>
    public void CustomEvent(string eventName, Dictionary<string, object>? eventParams = null)
    {
        try
        {
            PlatformServices.Current.GameServices.CustomData(eventName, eventParams ?? []);
        }
        catch (Exception error)
        {
            Debug.Log($"Analytics event {eventName} was not sent: {error.Message}");
        }
    }

    private IEnumerator SetUp()
    {
        var services = PlatformServices.Current.GameServices;
        var initialising = services.InitializeAsync();
        yield return new WaitUntil(() => initialising.IsDone);
        // The consent check is requested only once initialisation reports done.
        var consents = services.CheckForRequiredConsentsAsync();
        yield return new WaitUntil(() => consents.IsDone);
        if (consents.Error != null)
        {
            Debug.LogError(consents.Error);
        }
    }
}
