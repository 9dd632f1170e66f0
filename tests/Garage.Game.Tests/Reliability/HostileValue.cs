/*
 * Holds bad save values as data: each entry boxes an int, float or string beside a short label
 * that stands in for it when printed.
 */
using System.Globalization;

namespace Garage.Game.Tests.Reliability;

/// <summary>A saved value no well-behaved run writes: wrong type, extreme, NaN, empty or huge, an odd date.</summary>
public sealed record HostileValue(string Name, object Value)
{
    /// <summary>
    /// Dates are stored as invariant-culture text, so they read the same on any machine. The 1 MB
    /// string is 1,048,576 nines: all digits, yet far past int, as "2147483648" is by one.
    /// </summary>
    public static readonly HostileValue[] All =
    [
        new("int.MinValue", int.MinValue),
        new("-1", -1),
        new("2", 2),
        new("int.MaxValue", int.MaxValue),
        new("NaN", float.NaN),
        new("+infinity", float.PositiveInfinity),
        new("-infinity", float.NegativeInfinity),
        new("-1e30", -1e30f),
        new("empty string", ""),
        new("1 MB string", new string('9', 1 << 20)),
        new("word", "garbage"),
        new("far-future date", new DateTime(9999, 12, 31, 23, 59, 59).ToString(CultureInfo.InvariantCulture)),
        new("first date", DateTime.MinValue.ToString(CultureInfo.InvariantCulture)),
        new("impossible date", "31/02/2026 25:61:00"),
        new("number text past int", "2147483648"),
        new("negative number text", "-5"),
    ];

    /// <summary>
    /// Replaces the record's generated text, which would print Value too, including the
    /// million-character string.
    /// </summary>
    public override string ToString() => Name;
}
