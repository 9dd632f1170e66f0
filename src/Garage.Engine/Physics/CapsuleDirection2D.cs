/*
 * Picks the local axis a capsule's segment runs along.
 */
namespace Garage.Engine.Physics;

public enum CapsuleDirection2D
{
    Vertical,
    Horizontal,
}
