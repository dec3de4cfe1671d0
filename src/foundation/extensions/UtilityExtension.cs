/*
 * Logs a sequence with one entry per item, or as one entry with a comma and space after each item.
 */
namespace SmarterKiln;

public static class UtilityExtension
{
    public static void LogAll<T>(this IEnumerable<T> items, bool oneline = false)
    {
        var texts = items.Select(item => $"{item}").ToList();
        if (oneline)
            Log.Info(string.Concat(texts.Select(text => text + ", ")));
        else
            texts.ForEach(Log.Info);
    }
}
