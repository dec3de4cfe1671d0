using System.Globalization;

namespace VantorTools.Core.Extensions;

public static class StringX
{
    private const int Group = 3;
    private const string Suffixes = "KMBTQ";

    /// <summary>
    /// Every full group of three digits gets the separator before it, except a leading space or comma.
    /// </summary>
    public static string SeparateThousands(this int value, string separator)
    {
        var text = Math.Abs((long)value).ToString(CultureInfo.InvariantCulture);
        for (var at = text.Length - Group; at >= 0; at -= Group)
            text = text.Insert(at, separator);
        if (text[0] is ' ' or ',')
            text = text[1..];
        return value < 0 ? "-" + text : text;
    }

    /// <summary><see cref="Format"/> of the number with at most two decimals.</summary>
    public static string ToStringFormated<T>(this T value) where T : INumber<T> =>
        Format(value.ToString("#.##", CultureInfo.InvariantCulture));

    /// <summary>"1234567" gives "1.23M", "1000" gives "1K" and "12.5" gives "12,5".</summary>
    public static string Format(string number)
    {
        if (number.StartsWith('-'))
            return "-" + Format(number[1..]);

        var parts = number.Split('.');
        var whole = parts[0];
        if (whole.Length <= Group)
            return (whole == "" ? "0" : whole) + (parts.Length > 1 ? "," + parts[1] : "");

        var (thousands, extraDigits) = Math.DivRem(whole.Length - 1, Group);
        var decimals = whole.Substring(extraDigits + 1, 2);
        return whole[..(extraDigits + 1)] + (decimals == "00" ? "" : "." + decimals) + GetSuffix(thousands);
    }

    /// <summary>From 1, "K", to 5, "Q"; then "KQ" and so on.</summary>
    public static string GetSuffix(int numberOfThousands) => numberOfThousands > Suffixes.Length
        ? GetSuffix(numberOfThousands - Suffixes.Length) + Suffixes[^1]
        : Suffixes[numberOfThousands - 1].ToString();
}
