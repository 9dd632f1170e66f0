/*
 * Pins down the number rules of the repair game as tables of inputs and expected results:
 * splitting a score over tasks, counting a number up, fitting a picture to a slot, and saturating
 * sums and products. Each theory calls its static helper directly with no game running, so the
 * cases share no state and can run in any order.
 */
using System.Numerics;
using Garage.Game.Repair;

namespace Garage.Game.Tests.Repair;

public sealed class ArithmeticTests
{
    /// <summary>
    /// Integer division decides these values: 175 over 4 tasks has mean 43 and half 21, so the
    /// shares go 43 - 21 = 22, then 43 + 21 = 64. The shares need not add up to the score (here
    /// 172), and zero or fewer tasks give an empty array.
    /// </summary>
    public static TheoryData<int, int, int[]> Splits => new()
    {
        { 4, 175, [22, 64, 22, 64] },
        { 1, 175, [88] },
        { 0, 175, [] },
        { -3, 175, [] },
        { 3, -10, [-2, -4, -2] },
        { 5, 101, [10, 30, 10, 30, 10] },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void The_score_split_gives_mean_minus_and_plus_half_by_turns(int tasks, int score, int[] expected) =>
        Assert.Equal(expected, ScoreCalculator.DistributeScoreBetweenTasks(tasks, score));

    public static TheoryData<int, int, int, int[]> Counts => new()
    {
        // total, divisor, steps shown from 0 until the total
        { 100, 10, 16, [0, 10, 20, 30, 40, 50, 60, 70, 80, 90, 91, 92, 93, 94, 95, 96] },
        { 300, 20, 21, [0, 15, 30, 45, 60, 75, 90, 105, 120, 135, 150, 165, 180, 195, 210, 225, 240, 255, 270, 285, 300] },
        { 5, 10, 6, [0, 1, 2, 3, 4, 5] },
        { 12, 20, 13, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12] },
        { 419, 20, 22, [0, 20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 220, 240, 260, 280, 300, 320, 340, 360, 380, 400, 419] },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void The_count_up_steps_by_at_least_one_and_never_passes_its_total(int total, int divisor, int shown, int[] first)
    {
        var sequence = new List<int> { 0 };
        // The cap of 1000 passes ends the loop if a step ever stops advancing; the check on the
        // last value then fails instead of the test hanging.
        for (var pass = 0; pass < 1000 && sequence[^1] < total; pass++)
        {
            sequence.Add(CountUpStep.Next(sequence[^1], total, divisor));
        }
        Assert.Equal(total, sequence[^1]);
        Assert.Equal(first, sequence.Take(first.Length));
        Assert.True(sequence.Count >= shown);
        // Strict growth together with a last value equal to the total proves that no step stood
        // still or overshot.
        Assert.All(sequence.Zip(sequence.Skip(1)), step => Assert.True(step.Second > step.First));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_count_at_or_above_its_total_stays(int total, int count) =>
        Assert.Equal(count, CountUpStep.Next(count, total, CountUpStep.CoinDivisor));

    /// <summary>
    /// A 300 by 100 picture stays whole because only its width exceeds the slot. At 250 by 260 both
    /// sides exceed 200, so both are divided by 1.44 and the proportions are kept.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2> Fits => new()
    {
        { new(100, 100), new(200, 200), new(100, 100) },
        { new(300, 100), new(200, 200), new(300, 100) },
        { new(250, 260), new(200, 200), new(250 / 1.44f, 260 / 1.44f) },
        { new(500, 300), new(200, 0), new(500, 300) },
        { new(500, 300), new(-10, -10), new(500, 300) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_picture_shrinks_only_when_larger_both_ways_and_an_empty_slot_keeps_it(Vector2 native, Vector2 slot, Vector2 expected)
    {
        var fitted = ImageFit.Fit(native, slot);
        Assert.Equal(expected.X, fitted.X, 0.01f);
        Assert.Equal(expected.Y, fitted.Y, 0.01f);
    }

    /// <summary>
    /// Plain int arithmetic would wrap here: int.MaxValue times 6 would come out as -6.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 6, int.MaxValue)]
    [InlineData(int.MinValue, 2, int.MinValue)]
    [InlineData(1000, 6, 6000)]
    public void Products_saturate(int a, int b, int expected) => Assert.Equal(expected, SaturatingInt.Multiply(a, b));

    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(5, -7, -2)]
    public void Sums_saturate(int a, int b, int expected) => Assert.Equal(expected, SaturatingInt.Add(a, b));
}
