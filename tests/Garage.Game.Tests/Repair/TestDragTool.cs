using Garage.Engine;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Tests.Repair;

/// <summary>A stand-in drag tool for the pause controls.</summary>
public sealed class TestDragTool : Behaviour, IDragTool
{
}
