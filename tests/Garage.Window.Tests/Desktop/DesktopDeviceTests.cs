/*
 * Checks how the desktop build opens links, keeps an install id, and supplies network and memory
 * information to the engine. The tests that touch the disk work in a fresh temporary directory and
 * delete it even when an assertion fails. Launch stands for one program start, so calling it twice
 * on the same directory shows what survives between runs.
 */
using Garage.Desktop;
using Garage.Engine;
using Garage.Engine.Device;

namespace Garage.Window.Tests.Desktop;

public sealed class DesktopDeviceTests
{
    [Fact]
    public void The_desktop_opener_passes_the_address_as_one_argument_without_a_shell()
    {
        // The address holds characters a shell would act on, such as & and $(...), so any trip
        // through a shell or re-quoting would alter it.
        const string url = "https://example.com/a%20b?x=1&y=$(reboot)";
        var info = DesktopLinkOpener.CreateStartInfo(url);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([url], info.ArgumentList);
        // ProcessStartInfo accepts either an argument list or an argument string, so the string
        // must stay empty for the start to work.
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void The_install_id_is_random_kept_in_the_data_directory_and_stable_across_launches()
    {
        var directory = Directory.CreateTempSubdirectory("garage-install-id-");
        try
        {
            // The folder does not exist yet: the first launch makes it.
            var data = Path.Combine(directory.FullName, "data");
            var first = Launch(data);
            // Format N is 32 hexadecimal digits without hyphens or braces.
            Assert.True(Guid.TryParseExact(first, "N", out _));
            Assert.Equal(first, File.ReadAllText(Path.Combine(data, InstallIdFile.FileName)));
            Assert.Equal(first, Launch(data));

            // Content that is no id must be replaced by a new one and the file rewritten, not
            // passed on as the id.
            File.WriteAllText(Path.Combine(data, InstallIdFile.FileName), "not an id\n../../etc");
            var replaced = Launch(data);
            Assert.NotEqual(first, replaced);
            Assert.True(Guid.TryParseExact(replaced, "N", out _));
            Assert.Equal(replaced, File.ReadAllText(Path.Combine(data, InstallIdFile.FileName)));
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_desktop_installs_its_probes_opener_and_install_id_and_the_options_pin_the_device()
    {
        var directory = Directory.CreateTempSubdirectory("garage-device-");
        try
        {
            using var engine = new GameEngine(new EngineOptions { Seed = 1, DataDirectory = directory.FullName });
            var lines = new List<string>();
            DeviceSetup.Apply(engine, directory.FullName, new DeviceOptions(Offline: true, MemoryMb: 512), lines.Add);

            Assert.IsType<OsProbe>(engine.Device.NetworkProbe);
            Assert.IsType<OsProbe>(engine.Device.MemoryProbe);
            Assert.IsType<DesktopLinkOpener>(engine.Device.LinkOpener);
            Assert.IsType<InstallIdFile>(engine.Device.InstallIdStore);
            // The options win over the installed probes, so both values are fixed whatever the
            // machine's real network and memory are.
            Assert.Equal((NetworkReachability.NotReachable, 512), (engine.Device.Reachability, engine.Device.MemoryMb));
            Assert.Equal(2, lines.Count);
            Assert.True(new OsProbe().TotalMb() > 64);
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A line with another label or without a number gives 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:       16318480 kB", 16318480L)]
    [InlineData("MemTotal: 2048 kB", 2048L)]
    [InlineData("MemFree:        1234 kB", 0L)]
    [InlineData("MemTotal:  lots kB", 0L)]
    public void Mem_total_lines_are_read_in_kilobytes(string line, long kb) =>
        Assert.Equal(kb, OsProbe.ParseMemTotalKb(line));

    /// <summary>
    /// Builds a new engine each time, so an id that repeats must have come from the directory. The
    /// id is read before the engine is disposed.
    /// </summary>
    private static string Launch(string dataDirectory)
    {
        using var engine = new GameEngine(new EngineOptions { Seed = 1, DataDirectory = dataDirectory });
        engine.Device.InstallIdStore = new InstallIdFile(dataDirectory, engine.Log);
        return engine.Device.InstallId;
    }
}
