namespace Garage.Engine.Device;

/// <summary>
/// Keeps the per-install random id (never a hardware id): returns the kept one, or makes, keeps and
/// returns a fresh one.
/// </summary>
public interface IInstallIdStore
{
    string LoadOrCreate();
}
