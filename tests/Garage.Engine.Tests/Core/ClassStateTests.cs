/*
 * Checks that ClassState can put static state back to its starting point. A nested sample class
 * registers itself in its static constructor, the test changes its members, and RestoreAll must
 * undo it all.
 */
using Garage.Engine;

namespace Garage.Engine.Tests.Core;

public sealed class ClassStateTests
{
    [Fact]
    public void Restore_returns_registered_class_wide_fields_to_their_start_values()
    {
        // The first access runs the static constructor, after the field initializers, so
        // registration happens while the start values are still in place.
        SampleState.Touch();
        SampleState.Flag = true;
        SampleState.Count = 7;
        SampleState.Name = "changed";
        // The array is changed in place, so restoring the reference alone would leave 9 in the
        // slot.
        SampleState.Slots[0] = 9;
        SampleState.Event += () => { };
        SampleState.Items.Add("x");

        ClassState.RestoreAll();

        Assert.False(SampleState.Flag);
        Assert.Equal(3, SampleState.Count);
        Assert.Equal("start", SampleState.Name);
        Assert.Equal([1, 2], SampleState.Slots);
        Assert.False(SampleState.HasSubscribers);
        Assert.Empty(SampleState.Items);
    }

    private static class SampleState
    {
        public static bool Flag;
        public static int Count = 3;
        public static string Name = "start";
        public static int[] Slots = [1, 2];
        public static readonly List<string> Items = [];

        static SampleState()
        {
            ClassState.Register(typeof(SampleState));
            // The readonly list stays the same object, so a callback empties it.
            ClassState.Register(Items.Clear);
        }

        public static event Action? Event;

        public static bool HasSubscribers => Event != null;

        public static void Touch()
        {
        }
    }
}
