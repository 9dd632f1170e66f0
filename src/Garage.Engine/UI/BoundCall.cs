namespace Garage.Engine.UI;

/// <summary>A listener called with an argument stored when it was added (a button bound to Select(3)).</summary>
internal sealed class BoundCall<T, TArgument>(Action<TArgument> method, TArgument argument) : UiCall<T>
{
    public override Delegate Method => method;

    public override void Invoke(T value) => method(argument);

    public override bool Matches(Delegate other, bool bound, object? stored) =>
        bound && other.Equals(method) && Equals(argument, stored);

    public override UiCall<T> Retarget(IReadOnlyDictionary<object, object> map) =>
        new BoundCall<T, TArgument>(Retargeted(method, map), argument);
}
