using System.Globalization;
using Garage.Engine.Settings;

namespace Garage.Game.Common;

/// <summary>
/// Dates saved as text. They are written in the invariant round-trip form ("O") and read leniently, so
/// a date saved in an older or culture-bound form still counts; a text that reads as no date at all
/// counts as no date.
/// </summary>
public static class DateText
{
    public const string RoundTrip = "O";

    public static string Write(DateTime moment) => moment.ToString(RoundTrip, CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime moment)
    {
        moment = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }
        var trimmed = text.Trim();
        return DateTime.TryParseExact(trimmed, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out moment)
            || DateTime.TryParse(trimmed, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out moment)
            || DateTime.TryParse(trimmed, CultureInfo.CurrentCulture, DateTimeStyles.AllowWhiteSpaces, out moment);
    }

    /// <summary>Reads a saved date; false when the key is missing or holds no readable date.</summary>
    public static bool TryReadKey(string key, out DateTime moment)
    {
        moment = default;
        return Prefs.HasKey(key) && TryRead(Prefs.GetString(key), out moment);
    }

    public static void WriteKey(string key, DateTime moment) => Prefs.SetString(key, Write(moment));
}
