/*
 * Walks the active objects and runs the Update of each enabled behaviour by reflection, printing
 * those that allocate. The updates really run, twice each and outside the engine's own pass, so
 * the game state moves on while it is probed.
 */
using System.Reflection;
using Garage.Engine;

namespace Garage.Bench.Scenes;

/// <summary>Debug aid: bytes each active behaviour's Update allocates (called through a delegate, so the call itself allocates nothing).</summary>
internal static class BehaviourProbe
{
    public static void Run(TextWriter output, GameEngine engine)
    {
        // The list is a snapshot, so an Update that creates or removes objects can't disturb this
        // loop.
        foreach (var gameObject in engine.AllObjects().ToList())
        {
            if (!gameObject.activeInHierarchy)
            {
                continue;
            }
            foreach (var behaviour in gameObject.GetComponents<Behaviour>())
            {
                var update = behaviour.GetType().GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
                if (update == null || update.DeclaringType == typeof(Behaviour) || !behaviour.enabled)
                {
                    continue;
                }
                var call = (Action)Delegate.CreateDelegate(typeof(Action), behaviour, update);
                // An unmeasured call first, so one-time allocations are not counted against the
                // second.
                call();
                var before = GC.GetAllocatedBytesForCurrentThread();
                call();
                var after = GC.GetAllocatedBytesForCurrentThread();
                if (after - before > 0)
                {
                    output.WriteLine($"  {gameObject.transform.Path} {behaviour.GetType().Name}: {after - before} B");
                }
            }
        }
    }
}
