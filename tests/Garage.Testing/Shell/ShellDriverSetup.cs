/*
 * Adds one configure step to the driver's list as the module loads, before any test code here
 * runs; that step installs platform services, with default options when the driver's Platform is
 * null.
 */
using System.Runtime.CompilerServices;
using Garage.Engine;
using Garage.Platform;

namespace Garage.Testing;

/// <summary>Installs the platform stand-ins of every launch from the driver's options.</summary>
internal static class ShellDriverSetup
{
#pragma warning disable CA2255 // the test kit registers its launch step when it loads
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => DriverConfigurators.Add(Configure);

    private static void Configure(GameEngine engine, DriverOptions options) =>
        PlatformServices.Install(engine, options.Platform ?? new PlatformOptions());
}
