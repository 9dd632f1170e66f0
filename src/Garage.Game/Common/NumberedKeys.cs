using System.Globalization;

namespace Garage.Game.Common;

/// <summary>
/// Saved keys made of a prefix and a number ("Character2", "modesavailable3"), made once for the
/// numbers in use, so screens that read them every frame build no new text each time.
/// </summary>
public sealed class NumberedKeys
{
    private readonly string _prefix;
    private readonly string[] _made;

    /// <param name="prefix">The text before the number.</param>
    /// <param name="count">Keys 0 to count − 1 are made up front; others are built when asked for.</param>
    public NumberedKeys(string prefix, int count)
    {
        _prefix = prefix;
        _made = new string[count];
        for (var n = 0; n < count; n++)
        {
            _made[n] = Build(n);
        }
    }

    public string this[int number] => number >= 0 && number < _made.Length ? _made[number] : Build(number);

    private string Build(int number) => _prefix + number.ToString(CultureInfo.InvariantCulture);
}
