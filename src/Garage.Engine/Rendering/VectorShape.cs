namespace Garage.Engine.Rendering;

/// <summary>One shape of a drawing, painted in order (the kinds live beside this type).</summary>
public abstract record VectorShape;
