/*
 * Wraps one group of weighted options as an asset and hands out the objects inside them. The group
 * does the drawing; the methods here unwrap each drawn entry and cast it.
 */
namespace Parapet.Flow;

/// <summary>Draws among listed objects by weight. An option that is not of the class asked for reads as none.</summary>
public sealed class RandomOptionGenerator : SettingsAsset
{
    internal RandomOptionGroup baseOptionGroup = new();

    public RandomOptionGroup OptionGroup => baseOptionGroup;

    public static RandomOptionGenerator CreateNew(IEnumerable<RandomOption> options) =>
        new() { baseOptionGroup = { options = [.. options] } };

    /// <summary>All equally likely.</summary>
    public static RandomOptionGenerator CreateNew(IEnumerable<object> objects) =>
        CreateNew(objects.Select(option => new RandomOption { option = option, probability = 1 }));

    /// <summary>
    /// The list is new but its entries are shared, so a weight changed in the copy changes in the
    /// reference too.
    /// </summary>
    public static RandomOptionGenerator CreateCopy(RandomOptionGenerator reference) =>
        CreateNew(reference.OptionGroup.options);

    public T? PickOne<T>() where T : class => OptionGroup.GetOneRandom().option as T;

    /// <summary>
    /// The whole result is null only for a draw without repeats from an empty group. Asking such a
    /// draw for 3 of 2 options gives 3 slots, the last one null.
    /// </summary>
    public T?[]? PickMultiple<T>(int count, bool onlyOneOfEachOption) where T : class =>
        (onlyOneOfEachOption ? OptionGroup.GetRandomOnlyOnce(count) : OptionGroup.GetRandoms(count))
        ?.Select(pick => pick?.option as T).ToArray();

    public T?[] GetOptions<T>() where T : class => [.. OptionGroup.options.Select(pick => pick.option as T)];

    public void SimulateGeneration()
    {
        var pick = PickOne<object>();
        Log.Info($"Simulated Pick {(pick is SettingsAsset asset ? asset.Name : pick)}");
    }

    public void SimulateGenerationOfOneEach(int count) =>
        PickMultiple<object>(count, onlyOneOfEachOption: true)?.LogAll(oneline: false);
}
