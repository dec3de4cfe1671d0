namespace SmarterKiln;

public static class StringExtension
{
    private const int Thousand = 1000;
    private const int Million = Thousand * Thousand;

    /// <summary>1234567 gives "1 234 567".</summary>
    public static string SeparateThousands(this int n) => n.SeparateThousands(" ");

    /// <summary>The short form of a large number: 1234 gives "1,2k" and 2500000 gives "2,5m".</summary>
    /// <param name="value">The number.</param>
    /// <param name="ceil">Round the decimal up in place of down.</param>
    /// <param name="only10K">Write numbers below 10000 in full.</param>
    /// <param name="letterSizeRatio">The letter's size in per cent; other than 100 it needs a rich-text label.</param>
    public static string Contract(this int value, bool ceil = false, bool only10K = false, int letterSizeRatio = 100)
    {
        if (value < (only10K ? 10 * Thousand : Thousand))
            return value.ToString();

        var (unit, letter) = value >= Million ? (Million, "m") : (Thousand, "k");
        var (tenths, rest) = Math.DivRem(value, unit / 10);
        if (ceil && rest > 0)
            tenths++;
        if (letterSizeRatio != 100)
            letter = $"<size={letterSizeRatio}%>{letter}</size>";
        return $"{tenths / 10},{tenths % 10}{letter}";
    }

    /// <summary>The start of a random file name: at most 12 characters, of which the ninth is a dot.</summary>
    public static string RandomAlphanumericString(int characterCount) => Path.GetRandomFileName()[..characterCount];
}
