namespace Garage.Desktop;

/// <summary>The command line could not be understood; the message says what was wrong.</summary>
internal sealed class OptionsException(string message) : Exception(message);
