using Garage.Engine;
using Garage.Engine.Device;
using Garage.Engine.Tests.Settings;

namespace Garage.Engine.Tests.Device;

public sealed class DeviceTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly RecordingLinkOpener _opener = new();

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
        Application.OpenURL(url!);
        if (opened)
        {
            Assert.Equal([url!], _fixture.Engine.Device.OpenedLinks);
            var passed = Assert.Single(_opener.Opened);
            Assert.StartsWith("http", passed, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain(' ', passed);
            Assert.DoesNotContain('"', passed);
        }
        else
        {
            Assert.Empty(_fixture.Engine.Device.OpenedLinks);
            Assert.Empty(_opener.Opened);
            Assert.Contains(_fixture.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("Refused"));
        }
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void The_desktop_opener_passes_the_address_as_one_argument_without_a_shell()
    {
        const string url = "https://example.com/a%20b?x=1&y=$(reboot)";
        var info = DesktopLinkOpener.CreateStartInfo(url);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([url], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void The_install_id_is_random_kept_in_the_data_directory_and_stable_across_launches()
    {
        using var directory = new TempDirectory();
        string first;
        using (var engine = new GameEngine(new EngineOptions { Seed = 1, DataDirectory = directory.Path }))
        {
            first = SystemInfo.deviceUniqueIdentifier;
            Assert.True(Guid.TryParseExact(first, "N", out _));
        }
        Assert.Equal(first, File.ReadAllText(Path.Combine(directory.Path, "install-id")));
        using (var engine = new GameEngine(new EngineOptions { Seed = 1, DataDirectory = directory.Path }))
        {
            Assert.Equal(first, SystemInfo.deviceUniqueIdentifier);
        }
        File.WriteAllText(Path.Combine(directory.Path, "install-id"), "not an id\n../../etc");
        using (var engine = new GameEngine(new EngineOptions { Seed = 1, DataDirectory = directory.Path }))
        {
            var replaced = SystemInfo.deviceUniqueIdentifier;
            Assert.NotEqual(first, replaced);
            Assert.True(Guid.TryParseExact(replaced, "N", out _));
        }
    }

    [Fact]
    public void Without_a_data_directory_the_id_lives_in_memory_and_differs_per_launch()
    {
        var here = SystemInfo.deviceUniqueIdentifier;
        Assert.Equal(here, SystemInfo.deviceUniqueIdentifier);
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
        var fromOs = device.Reachability;
        device.ReachabilityOverride = pinned;
        Assert.Equal(pinned, Application.internetReachability);
        device.ReachabilityOverride = null;
        Assert.Equal(fromOs, Application.internetReachability);
    }

    [Fact]
    public void Memory_is_the_real_size_unless_pinned()
    {
        Assert.True(SystemInfo.systemMemorySize > 64);
        _fixture.Engine.Device.MemoryMbOverride = 1024;
        Assert.Equal(1024, SystemInfo.systemMemorySize);
    }

    [Theory]
    [InlineData("MemTotal:       16318480 kB", 16318480L)]
    [InlineData("MemTotal: 2048 kB", 2048L)]
    [InlineData("MemFree:        1234 kB", 0L)]
    [InlineData("MemTotal:  lots kB", 0L)]
    public void Mem_total_lines_are_read_in_kilobytes(string line, long kb) =>
        Assert.Equal(kb, OsProbe.ParseMemTotalKb(line));

    [Fact]
    public void Vibration_asks_for_a_short_shake_and_the_host_settings_are_kept()
    {
        var device = _fixture.Engine.Device;
        Assert.False(device.IsShaking);
        Handheld.Vibrate();
        Assert.Equal(1, device.VibrationCount);
        Assert.True(device.IsShaking);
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
        Assert.True(_fixture.Engine.HasQuit);
    }
}
