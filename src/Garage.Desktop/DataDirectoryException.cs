namespace Garage.Desktop;

/// <summary>The data directory cannot be found or written.</summary>
internal sealed class DataDirectoryException(string message, Exception? inner = null) : Exception(message, inner);
