/*
 * Turns amounts and seconds into label text, with culture-independent digit grouping for the
 * amounts. The shortening methods try the largest unit first and fall through on null to the next
 * smaller one, ending at the full grouped number. The time methods cut off fractions of a second.
 */
using System.Globalization;

namespace Talvoro.Client;

public static class NumberConverter
{
    public const string NumberFormat = "{0:N0}";
    public const string NumberFormatCustom = "#,##0";

    /// <summary>Grouped and whole. Halves round up, which "N0" would round to even.</summary>
    public static string GetNumberFormatString(double value) => GetNumberFormatCustomString(value);

    public static string GetNumberFormatCustomString(double value) => value.ToString(NumberFormatCustom, CultureInfo.InvariantCulture);

    /// <summary>Cut to whole thousands or millions, from ten of them on: 9,999,999 is "9,999K".</summary>
    public static string GetDoubleToStr(double value) => Shorten(value, 1e6, "M") ?? Shorten(value, 1e3, "K") ?? GetNumberFormatString(value);

    public static string GetDoubleToStrWithB(double value) => Shorten(value, 1e9, "B") ?? GetDoubleToStr(value);

    public static string GetHMSTimeFormat(double seconds) =>
        $"{Digit((int)seconds / 3600)}:{Digit((int)(seconds % 3600) / 60)}:{Digit((int)(seconds % 60))}";

    /// <summary>
    /// Minutes do not wrap into hours: 3725 seconds give "62:05".
    /// </summary>
    public static string GetMSTimeFormat(double seconds) => $"{(int)seconds / 60:D2}:{(int)(seconds % 60):D2}";

    public static string Digit(int value) => value <= 9 ? $"0{value}" : $"{value}";

    /// <summary>
    /// Null below ten units lets the caller's ?? go on to the next one. Truncating first leaves
    /// "N0" nothing to round up: 19,999 gives "19K".
    /// </summary>
    static string? Shorten(double value, double unit, string letter) =>
        value >= 10 * unit ? string.Format(CultureInfo.InvariantCulture, NumberFormat, Math.Truncate(value / unit)) + letter : null;
}
