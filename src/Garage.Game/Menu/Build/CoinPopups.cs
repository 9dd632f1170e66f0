using Garage.Engine;

namespace Garage.Game.Menu.Build;

/// <summary>The coin popups a scene holds.</summary>
internal sealed record CoinPopups(GameObject LowCoins, GameObject NotEnoughCoins, GameObject InternetNote);
