namespace Garage.Engine.UI;

/// <summary>A listener that receives the event's value (a toggle's state, a slider's value).</summary>
internal sealed class ValueCall<T>(Action<T> method) : UiCall<T>
{
    public override Delegate Method => method;

    public override void Invoke(T value) => method(value);

    public override bool Matches(Delegate other, bool bound, object? argument) => !bound && other.Equals(method);

    public override UiCall<T> Retarget(IReadOnlyDictionary<object, object> map) => new ValueCall<T>(Retargeted(method, map));
}
