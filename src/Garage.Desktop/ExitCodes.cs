namespace Garage.Desktop;

internal static class ExitCodes
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadOptions = 2;
    public const int DataUnavailable = 3;

    /// <summary>The game ended with progress that could not be written (a full disk).</summary>
    public const int NotSaved = 4;
}
