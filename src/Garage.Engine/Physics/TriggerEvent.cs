/*
 * Selects which trigger callback a contact world sends to a behaviour.
 */
namespace Garage.Engine.Physics;

internal enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}
