using NCalc;

namespace VantorTools.Rampkit;

/// <summary>Arithmetic written as text, with <c>^</c> for powers.</summary>
internal static class Formula
{
    /// <param name="text">The formula.</param>
    /// <param name="valueOf">The value of a name in it, or none for an unknown one.</param>
    /// <returns>0 for a formula that cannot be parsed or evaluated.</returns>
    public static double Evaluate(string text, Func<string, double?> valueOf)
    {
        try
        {
            // To the library ^ is exclusive-or.
            var expression = new Expression(text.Replace("^", "**"));
            foreach (var name in expression.GetParameterNames())
            {
                if (valueOf(name) is { } value)
                    expression.Parameters[name] = value;
            }

            var result = Convert.ToDouble(expression.Evaluate());
            return double.IsFinite(result) ? result : 0;
        }
        catch (Exception)
        {
            return 0;
        }
    }
}
