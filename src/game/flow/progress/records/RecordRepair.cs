namespace Parapet.Flow;

/// <summary>Mends the values of one loaded record and remembers which were wrong.</summary>
internal sealed class RecordRepair
{
    /// <summary>More than anyone will reach, and small enough to add to and multiply without overflow.</summary>
    private const int LargestCount = 10_000_000;

    /// <summary>A journey across time zones can leave a date this far ahead.</summary>
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(2);

    private readonly List<string> _mended = [];

    public void Note(string field)
    {
        if (!_mended.Contains(field))
            _mended.Add(field);
    }

    public void Clamp(ref int value, int min, int max, string field)
    {
        if (value >= min && value <= max)
            return;
        value = Math.Clamp(value, min, max);
        Note(field);
    }

    public void Count(ref int value, string field) => Clamp(ref value, 0, LargestCount, field);

    /// <summary>
    /// What is no date, or one still to come, becomes the present: a wait counted from it would never end.
    /// </summary>
    public void Past(SerializedDate stored, string field)
    {
        if (stored.TryGet(out var date) && date <= WallClock.Now + FurthestAhead)
            return;
        stored.Set(WallClock.Now);
        Note(field);
    }

    public void Drop<T>(List<T> list, Predicate<T> isWrong, string field)
    {
        if (list.RemoveAll(item => item is null || isWrong(item)) > 0)
            Note(field);
    }

    public void DropUnknown<T>(List<T> list, string field) where T : struct, Enum =>
        Drop(list, value => !Enum.IsDefined(value), field);

    /// <summary>Leaves the first item for each value that exists.</summary>
    public void DropUnknownAndRepeated<T, TKey>(List<T> list, Func<T, TKey> keyOf, string field)
        where TKey : struct, Enum
    {
        HashSet<TKey> seen = [];
        Drop(list, item => !Enum.IsDefined(keyOf(item)) || !seen.Add(keyOf(item)), field);
    }

    /// <summary>If anything was mended, says so and keeps the file as it was found.</summary>
    /// <returns>Whether anything was.</returns>
    public bool Report(string path)
    {
        if (_mended.Count == 0)
            return false;
        Log.Error($"[Save] Repaired values out of range in {path}: {string.Join(", ", _mended)}");
        SafeFile.KeepDamagedCopy(path);
        return true;
    }
}
