/*
 * Steps of an ad's life; Idle comes first, so new ads start there.
 */
namespace Garage.Platform.Ads;

internal enum AdState
{
    Idle,
    Loading,
    Loaded,
    FailedToLoad,
    Showing,
    Done,
}
