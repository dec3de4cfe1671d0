namespace Parapet.Flow;

/// <summary>Something that can be drawn, with its weight.</summary>
public sealed class RandomOption
{
    public object? option;
    public float probability;
}

public sealed class RandomOptionGroup
{
    public List<RandomOption> options = [];

    public static RandomOption GetOneRandom(List<RandomOption> options) =>
        options[MathExtension.PickRandomFromWeightedProbabilityArray([.. options.Select(each => each.probability)])];

    public RandomOption GetOneRandom() => GetOneRandom(options);

    /// <summary>An option may come more than once.</summary>
    public RandomOption[] GetRandoms(int count) => [.. Enumerable.Range(0, count).Select(_ => GetOneRandom())];

    /// <summary>No option comes twice; the slots left when they run out hold none.</summary>
    public RandomOption?[]? GetRandomOnlyOnce(int count)
    {
        if (options.Count == 0)
        {
            Log.Error("0 options");
            return null;
        }

        List<RandomOption> left = [.. options];
        var picks = new RandomOption?[count];
        for (var slot = 0; slot < count; slot++)
        {
            if (left.Count > 0)
                left.Remove(picks[slot] = GetOneRandom(left));
            else
                Log.Error($"you try to pick (only once) more than the group contains, items {slot}");
        }

        return picks;
    }
}
