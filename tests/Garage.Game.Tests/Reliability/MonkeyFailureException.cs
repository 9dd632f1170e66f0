namespace Garage.Game.Tests.Reliability;

/// <summary>A broken rule found by random play, with what replays it.</summary>
public sealed class MonkeyFailureException(string message) : Exception(message);
