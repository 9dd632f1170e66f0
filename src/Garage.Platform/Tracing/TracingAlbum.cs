namespace Garage.Platform.Tracing;

/// <summary>One album of the tracing book (uppercase, lowercase, numbers or words).</summary>
public sealed record TracingAlbum(string Title, IReadOnlyList<TracingShape> Shapes);
