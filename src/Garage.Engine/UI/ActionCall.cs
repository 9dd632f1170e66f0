namespace Garage.Engine.UI;

/// <summary>A listener without arguments (the event's value, if any, is not passed on).</summary>
internal sealed class ActionCall<T>(Action method) : UiCall<T>
{
    public override Delegate Method => method;

    public override void Invoke(T value) => method();

    public override bool Matches(Delegate other, bool bound, object? argument) => !bound && other.Equals(method);

    public override UiCall<T> Retarget(IReadOnlyDictionary<object, object> map) => new ActionCall<T>(Retargeted(method, map));
}
