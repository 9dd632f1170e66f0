/*
 * Selects which behaviour method Lifecycle.Call runs and names it in failure logs.
 */
namespace Garage.Engine;

internal enum LifecycleCallback
{
    Awake,
    OnEnable,
    Start,
    Update,
    OnDisable,
    OnDestroy,
    OnApplicationQuit,
}
