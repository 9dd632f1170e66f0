using Garage.Engine;

namespace Garage.Platform.Android;

/// <summary>
/// The Android side of cross-promotion and sharing: the installed-app check answers from a
/// configured list, launching an app only writes a log line, and sharing puts the text on the
/// clipboard. A package id is only ever compared as text; nothing is started from it.
/// </summary>
public sealed class AndroidBridge
{
    private readonly GameEngine _engine;
    private readonly HashSet<string> _installed;
    private readonly IClipboard _clipboard;
    private readonly List<string> _launched = [];
    private readonly List<string> _shared = [];

    internal AndroidBridge(GameEngine engine, IReadOnlyCollection<string> installed, IClipboard clipboard)
    {
        _engine = engine;
        _installed = new HashSet<string>(installed, StringComparer.Ordinal);
        _clipboard = clipboard;
    }

    public IReadOnlyList<string> Launched => _launched;

    public IReadOnlyList<string> Shared => _shared;

    /// <summary>Installs or removes an app while the game runs (tests).</summary>
    public void SetInstalled(string packageId, bool installed)
    {
        if (installed)
        {
            _installed.Add(packageId);
        }
        else
        {
            _installed.Remove(packageId);
        }
    }

    /// <summary>The package manager's launch intent for a package: present exactly when the app is installed.</summary>
    public LaunchIntent? GetLaunchIntentForPackage(string? packageId) =>
        !string.IsNullOrEmpty(packageId) && _installed.Contains(packageId) ? new LaunchIntent(packageId) : null;

    public bool IsInstalled(string? packageId) => GetLaunchIntentForPackage(packageId) != null;

    /// <summary>Starts the activity of a launch intent: here it only writes a log line.</summary>
    public void StartActivity(LaunchIntent intent)
    {
        _launched.Add(intent.PackageId);
        _engine.Log.Info($"Launch of installed app {intent.PackageId} requested.");
    }

    /// <summary>The send intent with type text/plain: the text goes on the clipboard.</summary>
    public void ShareText(string text)
    {
        _shared.Add(text);
        _clipboard.SetText(text);
        _engine.Log.Info("Shared text copied to the clipboard.");
    }
}
