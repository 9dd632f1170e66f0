/*
 * Tests the physics step on crowds of mixed, overlapping shapes. One test compares the contacts
 * the step finds with a check of every pair; the other moves part of the crowd and requires that
 * stepping allocates no memory. Crowd builds the colliders and Scatter places them, both from a
 * seeded random source, so a run can be repeated.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Garage.Engine.Physics;
using Xunit.Abstractions;

namespace Garage.Engine.Tests.Physics;

public sealed class CrowdedSceneTests(ITestOutputHelper output) : IDisposable
{
    private static readonly string[] Shapes = ["box 1.5 0.8", "circle 0.6", "capsule 0.6 1.8 v", "poly 0,0 1.5,0 1.5,0.5 0.5,0.5 0.5,1.5 0,1.5", "poly 0,0 1,0 0.5,1"];
    private readonly EngineFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static List<Collider2D> Crowd(int count, Random random, float size)
    {
        var colliders = new List<Collider2D>(count);
        for (var i = 0; i < count; i++)
        {
            var collider = ShapeText.Make(Shapes[i % Shapes.Length], "0 0", "c" + i.ToString(CultureInfo.InvariantCulture));
            // Every third collider is solid, the rest are triggers. With five shapes in rotation,
            // each shape appears in both roles within 15 colliders.
            collider.isTrigger = i % 3 != 0;
            Scatter(collider.transform, random, size);
            collider.gameObject.AddComponent<TriggerCounter>();
            colliders.Add(collider);
        }
        return colliders;
    }

    private static void Scatter(Transform transform, Random random, float size)
    {
        transform.position = new Vector3(random.NextSingle() * size, random.NextSingle() * size, 0f);
        transform.localEulerAngles = new Vector3(0f, 0f, random.NextSingle() * 360f);
        // Width scales by 0.5 to 1.5 and height by another 0.5 to 1.5 times that, so shapes are
        // stretched unevenly as well as turned.
        var scale = 0.5f + random.NextSingle();
        transform.localScale = new Vector3(scale, scale * (0.5f + random.NextSingle()), 1f);
    }

    [Fact]
    public void The_sweep_finds_exactly_the_pairs_an_all_pairs_test_finds()
    {
        var random = new Random(7);
        var colliders = Crowd(300, random, 30f);
        var physics = _fixture.Engine.Physics;
        // The later rounds follow a new scatter of 100 colliders, so old contacts must be dropped
        // as well as new ones found.
        for (var round = 0; round < 3; round++)
        {
            physics.Step(PhysicsWorld.StepSeconds);
            var expected = 0;
            for (var i = 0; i < colliders.Count; i++)
            {
                for (var j = i + 1; j < colliders.Count; j++)
                {
                    var a = colliders[i];
                    var b = colliders[j];
                    // Two solids never count as a contact here; at least one must be a trigger.
                    // The shapes are refreshed so that they match the current transforms.
                    var touching = (a.isTrigger || b.isTrigger) && ShapeMath2D.Overlaps(a.RefreshShape(), b.RefreshShape());
                    expected += touching ? 1 : 0;
                    Assert.True(touching == physics.AreTouching(a, b), $"{a.name} / {b.name} in round {round}");
                }
            }
            // Guards against a layout so sparse that both methods would agree on almost nothing.
            Assert.True(expected > 50, "the crowd should hold many contacts");
            Assert.Equal(expected, physics.ContactCount);
            foreach (var collider in colliders.Take(100))
            {
                Scatter(collider.transform, random, 30f);
            }
        }
    }

    [Fact]
    public void Five_hundred_moving_colliders_step_without_allocating()
    {
        var random = new Random(3);
        var colliders = Crowd(500, random, 60f);
        var moving = colliders.Take(50).Select(c => c.transform).ToArray();
        var homes = moving.Select(t => t.position).ToArray();
        var physics = _fixture.Engine.Physics;
        void Run(int steps)
        {
            for (var step = 0; step < steps; step++)
            {
                for (var i = 0; i < moving.Length; i++)
                {
                    // The offset runs from -3 to 2.7 in steps of 0.3 and jumps back every 20
                    // steps. It is added to the home position, so errors don't build up.
                    moving[i].position = homes[i] + new Vector3(((step % 20) - 10) * 0.3f, 0f, 0f);
                }
                physics.Step(PhysicsWorld.StepSeconds);
            }
        }

        // A warm-up of ten full cycles, so that buffers have grown and code is compiled before the
        // measurement.
        Run(200);
        var started = Stopwatch.GetTimestamp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(400);
        // Read straight after the run, before the queries and the output below allocate memory of
        // their own.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var elapsed = Stopwatch.GetElapsedTime(started);

        var counters = colliders.Select(c => c.GetComponent<TriggerCounter>()!).ToArray();
        Assert.True(counters.Sum(c => c.Enters) > 100 && counters.Sum(c => c.Exits) > 100, "contacts should start and end while measuring");
        Assert.Equal(0, allocated);
        // The time is only reported, averaged over the 400 measured steps; no limit is set on it.
        output.WriteLine($"500 colliders, {physics.ContactCount} contacts: {elapsed.TotalMilliseconds / 400:F3} ms a step");
    }
}
