using Garage.Engine;
using Garage.Game.LevelFrame;

namespace Garage.Game.Tests.LevelFrame;

/// <summary>A stand-in drag tool for the pause controls.</summary>
public sealed class TestDragTool : Behaviour, IDragTool
{
}
