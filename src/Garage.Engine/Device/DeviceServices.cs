namespace Garage.Engine.Device;

/// <summary>
/// The device as the game sees it: internet reachability and memory size (what the host's probes
/// report unless a host or test pins them), a per-install random id, opening links (absolute
/// http/https only), vibration (a short screen shake the host may draw), screen sleep, frame rate,
/// vertical sync, quit. The engine asks the operating system nothing itself: without a host's
/// probes the device is offline, has the memory the runtime sees, an id that lives in memory for
/// this run and opens no links.
/// </summary>
public sealed class DeviceServices
{
    /// <summary>How long the host shakes the screen for one vibration, in seconds.</summary>
    public const float ShakeSeconds = 0.3f;

    private const double ReachabilityRefreshSeconds = 1.0;

    private readonly GameEngine _engine;
    private readonly List<string> _openedLinks = [];
    private NetworkReachability _probedReachability;
    private double _reachabilityReadAt = double.NegativeInfinity;
    private int? _probedMemoryMb;
    private string? _installId;
    private INetworkProbe? _networkProbe;
    private IMemoryProbe? _memoryProbe;

    internal DeviceServices(GameEngine engine)
    {
        _engine = engine;
    }

    /// <summary>Reads the network state; none (offline) until a host installs one.</summary>
    public INetworkProbe? NetworkProbe
    {
        get => _networkProbe;
        set
        {
            _networkProbe = value;
            _reachabilityReadAt = double.NegativeInfinity;
        }
    }

    /// <summary>Reads the memory size; without one the runtime's view of the memory is used.</summary>
    public IMemoryProbe? MemoryProbe
    {
        get => _memoryProbe;
        set
        {
            _memoryProbe = value;
            _probedMemoryMb = null;
        }
    }

    /// <summary>Keeps the install id; without one the id lives in memory for this run.</summary>
    public IInstallIdStore? InstallIdStore { get; set; }

    /// <summary>Pins what reachability reports (hosts and tests); null follows the network probe.</summary>
    public NetworkReachability? ReachabilityOverride { get; set; }

    /// <summary>The pinned reachability, else the network probe's answer (read at most once a second).</summary>
    public NetworkReachability Reachability
    {
        get
        {
            if (ReachabilityOverride is { } pinned)
            {
                return pinned;
            }
            var now = _engine.Clock.RealTime;
            if (now - _reachabilityReadAt >= ReachabilityRefreshSeconds || now < _reachabilityReadAt)
            {
                _probedReachability = NetworkProbe?.Read() ?? NetworkReachability.NotReachable;
                _reachabilityReadAt = now;
            }
            return _probedReachability;
        }
    }

    /// <summary>Pins the memory size in MB (to test the low-memory branches); null asks the memory probe.</summary>
    public int? MemoryMbOverride { get; set; }

    public int MemoryMb => MemoryMbOverride ?? (_probedMemoryMb ??= MemoryProbe?.TotalMb() ?? RuntimeMemoryMb());

    /// <summary>A random id of this install, kept by the host's install-id store.</summary>
    public string InstallId => _installId ??= InstallIdStore?.LoadOrCreate() ?? Guid.NewGuid().ToString("N");

    /// <summary>Opens accepted links; the desktop host installs its opener. Without one, accepted links are only logged.</summary>
    public ILinkOpener? LinkOpener { get; set; }

    /// <summary>Links accepted and opened, as the game gave them.</summary>
    public IReadOnlyList<string> OpenedLinks => _openedLinks;

    /// <summary>
    /// Opens an absolute http or https address; anything else is refused with a warning. True when
    /// the address went to the system's opener.
    /// </summary>
    public bool OpenLink(string? url)
    {
        if (!IsOpenable(url, out var uri))
        {
            _engine.Log.Warning($"Refused to open '{url}': only absolute http and https addresses are opened.");
            return false;
        }
        _openedLinks.Add(url!);
        if (LinkOpener is { } opener)
        {
            return opener.Open(uri.AbsoluteUri);
        }
        _engine.Log.Warning($"No link opener is installed; '{uri.AbsoluteUri}' was not opened.");
        return false;
    }

    internal static bool IsOpenable(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var parsed))
        {
            return false;
        }
        if ((parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(parsed.Host))
        {
            return false;
        }
        uri = parsed;
        return true;
    }

    public int VibrationCount { get; private set; }

    /// <summary>Real time of the last vibration, in seconds; negative infinity before the first.</summary>
    public double LastVibrationTime { get; private set; } = double.NegativeInfinity;

    /// <summary>True for <see cref="ShakeSeconds"/> of real time after a vibration: the host shakes the screen.</summary>
    public bool IsShaking => _engine.Clock.RealTime - LastVibrationTime < ShakeSeconds;

    public void Vibrate()
    {
        VibrationCount++;
        LastVibrationTime = _engine.Clock.RealTime;
    }

    /// <summary>Screen sleep timeout (see <see cref="Device.SleepTimeout"/>); the desktop does nothing with it.</summary>
    public int SleepTimeout { get; set; } = Device.SleepTimeout.SystemSetting;

    /// <summary>Frames per second the game asks for; -1 for the platform default. The host reads it.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Vertical sync the game asks for (0 off); the host reads it.</summary>
    public int VSyncCount { get; set; } = 1;

    public void Quit() => _engine.RequestQuit();

    private static int RuntimeMemoryMb() =>
        (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
}
