using Garage.Engine;
using Garage.Engine.Tweens;

namespace Garage.Engine.Tests.Tweens;

/// <summary>A text component as the UI would have it, for typing tweens.</summary>
public sealed class TestText : Behaviour, ITextTarget
{
    public string text { get; set; } = string.Empty;
}
