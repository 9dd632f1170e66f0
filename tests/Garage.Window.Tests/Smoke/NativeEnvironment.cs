using System.Runtime.InteropServices;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The process environment as native code sees it: the window layer reads DISPLAY there, while
/// .NET keeps its own copy (left alone, so other tests still see the machine's own DISPLAY).
/// </summary>
internal static partial class NativeEnvironment
{
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    public static void Set(string name, string value)
    {
        if (SetEnv(name, value, 1) != 0)
        {
            throw new InvalidOperationException($"setenv {name} failed");
        }
    }
}
