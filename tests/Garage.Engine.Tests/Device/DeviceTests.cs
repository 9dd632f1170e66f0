/*
 * Exercises the engine's device layer through the static classes that game code calls, such as
 * Application, SystemInfo and Handheld. Each test plugs a fake opener, store or probe into
 * Engine.Device, calls the static side, then checks what the fake saw, what the device recorded or
 * what was logged. The static calls reach the engine built last, so the fixture's engine must
 * exist before any of them run. Cached answers, such as the install id and the network state, are
 * checked by counting how often the fake was read.
 */
using Garage.Engine;
using Garage.Engine.Device;

namespace Garage.Engine.Tests.Device;

public sealed class DeviceTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly RecordingLinkOpener _opener = new();

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every row starts with a
    /// fresh engine and an empty opener.
    /// </summary>
    public DeviceTests() => _fixture.Engine.Device.LinkOpener = _opener;

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData("https://example.com/store?id=garage", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/Page", true)]
    [InlineData("https://example.com/a b\"c'; rm -rf ~", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=com.example", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("details?id=x", false)]
    [InlineData("www.example.com", false)]
    [InlineData("https://", false)]
    [InlineData("http:relative", false)]
    [InlineData("; rm -rf /", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_links_are_opened(string? url, bool opened)
    {
        // The call returns nothing, so the outcome is read from the device's record, the opener
        // and the log.
        Application.OpenURL(url!);
        if (opened)
        {
            // The record keeps the address exactly as the game gave it, while the opener gets an
            // escaped form. The row with a space and a quote is recorded with both and passed on
            // with neither.
            Assert.Equal([url!], _fixture.Engine.Device.OpenedLinks);
            var passed = Assert.Single(_opener.Opened);
            // Case is ignored because one accepted row spells its scheme in capitals.
            Assert.StartsWith("http", passed, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain(' ', passed);
            Assert.DoesNotContain('"', passed);
        }
        else
        {
            Assert.Empty(_fixture.Engine.Device.OpenedLinks);
            Assert.Empty(_opener.Opened);
            // A refusal is a warning and not an error, which is why the check for an empty error
            // list holds for both outcomes.
            Assert.Contains(_fixture.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("Refused"));
        }
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void Without_an_opener_an_accepted_link_is_recorded_and_logged_not_opened_and_says_so()
    {
        _fixture.Engine.Device.LinkOpener = null;
        // False means that nothing was opened, yet the link passed the address check and so still
        // enters OpenedLinks. The record holds the raw space, the warning the escaped %20.
        Assert.False(_fixture.Engine.Device.OpenLink("https://example.com/a b"));
        Assert.Equal(["https://example.com/a b"], _fixture.Engine.Device.OpenedLinks);
        Assert.Contains(_fixture.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("https://example.com/a%20b"));
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void The_install_id_comes_from_the_host_store_once_per_run()
    {
        var store = new CountingInstallIdStore("0123456789abcdef0123456789abcdef");
        _fixture.Engine.Device.InstallIdStore = store;
        Assert.Equal("0123456789abcdef0123456789abcdef", SystemInfo.deviceUniqueIdentifier);
        Assert.Equal("0123456789abcdef0123456789abcdef", SystemInfo.deviceUniqueIdentifier);
        // Two reads but one load: the engine keeps the first answer, so the id can't change during
        // a run.
        Assert.Equal(1, store.Loads);
    }

    [Fact]
    public void Without_an_install_id_store_the_id_lives_in_memory_and_differs_per_launch()
    {
        var here = SystemInfo.deviceUniqueIdentifier;
        Assert.Equal(here, SystemInfo.deviceUniqueIdentifier);
        // Building a second engine redirects SystemInfo to it. Both engines use seed 1, so the
        // differing ids also show that the id does not follow from the seed.
        using var other = new GameEngine(new EngineOptions { Seed = 1 });
        Assert.NotEqual(here, SystemInfo.deviceUniqueIdentifier);
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork)]
    public void Reachability_can_be_pinned_and_released(NetworkReachability pinned)
    {
        var device = _fixture.Engine.Device;
        // Taken before pinning, so that clearing the override can be shown to bring back the
        // unpinned answer.
        var fromProbe = device.Reachability;
        device.ReachabilityOverride = pinned;
        Assert.Equal(pinned, Application.internetReachability);
        device.ReachabilityOverride = null;
        Assert.Equal(fromProbe, Application.internetReachability);
    }

    [Fact]
    public void Reachability_follows_the_host_probe_read_at_most_once_a_second_and_is_offline_without_one()
    {
        var device = _fixture.Engine.Device;
        // This read happens before a probe is set. Its offline answer must not be cached against
        // the new probe, which is expected to show at the very next read.
        Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);

        var probe = new SwitchableNetworkProbe { State = NetworkReachability.ReachableViaLocalAreaNetwork };
        device.NetworkProbe = probe;
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Application.internetReachability);
        probe.State = NetworkReachability.NotReachable;
        // 30 steps stay within the second after the first read, so the old state is still served.
        // The 31 steps below bring the total to 61, past the second, and the probe is read again.
        _fixture.Step(30);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Application.internetReachability);
        _fixture.Step(31);
        Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);
        // Four reads of the property, one of them before the probe was set, cost just two probe
        // reads.
        Assert.Equal(2, probe.Reads);
    }

    [Fact]
    public void Memory_is_the_probed_size_unless_pinned_and_the_runtime_view_without_a_probe()
    {
        // Without a probe the figure depends on the machine running the test, so only a lower
        // bound is checked.
        Assert.True(SystemInfo.systemMemorySize > 64);
        _fixture.Engine.Device.MemoryProbe = new FixedMemoryProbe(3072);
        Assert.Equal(3072, SystemInfo.systemMemorySize);
        // The probe stays in place here, which shows that the override takes precedence over it.
        _fixture.Engine.Device.MemoryMbOverride = 1024;
        Assert.Equal(1024, SystemInfo.systemMemorySize);
    }

    [Fact]
    public void Vibration_asks_for_a_short_shake_and_the_host_settings_are_kept()
    {
        var device = _fixture.Engine.Device;
        Assert.False(device.IsShaking);
        Handheld.Vibrate();
        Assert.Equal(1, device.VibrationCount);
        Assert.True(device.IsShaking);
        // 60 steps outlast the shake, which ends by itself without a call to stop it.
        _fixture.Step(60);
        Assert.False(device.IsShaking);

        QualitySettings.vSyncCount = 0;
        Application.targetFrameRate = 60;
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        Assert.Equal((0, 60, -1), (device.VSyncCount, device.TargetFrameRate, device.SleepTimeout));
    }

    [Fact]
    public void Quit_ends_the_game()
    {
        Application.Quit();
        // HasQuit is set by the call itself; no step is needed.
        Assert.True(_fixture.Engine.HasQuit);
    }
}
