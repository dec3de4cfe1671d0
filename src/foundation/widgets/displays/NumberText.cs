namespace Parapet.Foundation;

/// <summary>
/// Puts a number into a label through a pattern, making no garbage: gauges do it on every tick and hit.
/// </summary>
internal static class NumberText
{
    private const string Place = "{0}";
    private const int MaxLength = 256;

    /// <summary>The first "{0}" of the pattern stands for the number.</summary>
    public static void Write<T>(Label label, string pattern, T number, string? format) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[MaxLength];
        Span<char> line = stackalloc char[MaxLength];
        var at = pattern.IndexOf(Place, StringComparison.Ordinal);
        var isPlain = at >= 0 && pattern.AsSpan().Count('{') == 1;
        if (isPlain && number.TryFormat(digits, out var length, format, null)
            && line.TryWrite(
                $"{pattern.AsSpan(0, at)}{digits[..length]}{pattern.AsSpan(at + Place.Length)}", out length))
        {
            label.SetText(line[..length]);
        }
        else
        {
            label.Text = string.Format(pattern, number.ToString(format, null));
        }
    }
}
