using Garage.Engine;

namespace Garage.Platform.Tracing;

/// <summary>What the shape chooser picked for the tracing screen: the album and the shape's number, counted from 1.</summary>
public static class TracingSelection
{
    public static int album;

    public static int shapeNumber = 1;

    static TracingSelection() => ClassState.Register(typeof(TracingSelection));
}
