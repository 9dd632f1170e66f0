namespace Garage.Engine.Device;

/// <summary>
/// The device as the game sees it: internet reachability and memory size (the real ones unless a
/// host or test pins them), a per-install random id, opening links (absolute http/https only),
/// vibration (a short screen shake the host may draw), screen sleep, frame rate, vertical sync, quit.
/// </summary>
public sealed class DeviceServices
{
    /// <summary>How long the host shakes the screen for one vibration, in seconds.</summary>
    public const float ShakeSeconds = 0.3f;

    private const double ReachabilityRefreshSeconds = 1.0;

    private readonly GameEngine _engine;
    private readonly List<string> _openedLinks = [];
    private NetworkReachability _osReachability;
    private double _reachabilityReadAt = double.NegativeInfinity;
    private int? _osMemoryMb;
    private string? _installId;

    internal DeviceServices(GameEngine engine)
    {
        _engine = engine;
        LinkOpener = new DesktopLinkOpener(engine.Log);
    }

    /// <summary>Pins what reachability reports (hosts and tests); null follows the OS.</summary>
    public NetworkReachability? ReachabilityOverride { get; set; }

    /// <summary>The pinned reachability, else the OS's network state (read at most once a second).</summary>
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
                _osReachability = OsProbe.Reachability();
                _reachabilityReadAt = now;
            }
            return _osReachability;
        }
    }

    /// <summary>Pins the memory size in MB (to test the low-memory branches); null reads the real one.</summary>
    public int? MemoryMbOverride { get; set; }

    public int MemoryMb => MemoryMbOverride ?? (_osMemoryMb ??= OsProbe.MemoryMb());

    /// <summary>A random id of this install, kept in the data directory.</summary>
    public string InstallId => _installId ??= InstallIdFile.Load(_engine.DataDirectory, _engine.Log);

    /// <summary>Opens accepted links; the default starts the desktop opener.</summary>
    public ILinkOpener LinkOpener { get; set; }

    /// <summary>Links accepted and opened, as the game gave them.</summary>
    public IReadOnlyList<string> OpenedLinks => _openedLinks;

    /// <summary>Opens an absolute http or https address; anything else is refused with a warning.</summary>
    public bool OpenLink(string? url)
    {
        if (!IsOpenable(url, out var uri))
        {
            _engine.Log.Warning($"Refused to open '{url}': only absolute http and https addresses are opened.");
            return false;
        }
        _openedLinks.Add(url!);
        LinkOpener.Open(uri.AbsoluteUri);
        return true;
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
}
