/*
 * Adds to, removes from, picks from and shuffles lists. The plain random picks go through
 * RandomIndex, and ShuffleRandomItem picks from a shuffled copy; both first ask CountToPickFrom
 * for the count, so an empty list throws before any draw. The shuffling forms all end in the
 * private Shuffle, which reorders the list it is given in place.
 */
namespace VantorTools.Core.Extensions;

/// <summary>
/// The forms that take a seed give the same answer for the same seed; the others use the game's dice.
/// </summary>
public static class ListX
{
    public static void AddIfNotContains<T>(this ICollection<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    public static void AddIfNotContains<T>(this ICollection<T> list, IEnumerable<T> items)
    {
        // Each check sees the items added before it, so one that repeats within the sequence is
        // added once.
        foreach (var item in items)
            list.AddIfNotContains(item);
    }

    public static void RemoveIfContains<T>(this ICollection<T> list, T item) => list.Remove(item);

    public static void RemoveIfContains<T>(this ICollection<T> list, IEnumerable<T> items)
    {
        // The copy lets a list be passed as its own items, where removing during the enumeration
        // would throw.
        foreach (var item in items.ToList())
            list.Remove(item);
    }

    public static T FirstItem<T>(this IReadOnlyList<T> list) => list[0];

    public static T LastItem<T>(this IReadOnlyList<T> list) => list[^1];

    /// <exception cref="IndexOutOfRangeException">The list is empty.</exception>
    public static int RandomIndex<T>(this IReadOnlyList<T> list) => Dice.Game.Range(0, CountToPickFrom(list));

    /// <inheritdoc cref="RandomIndex{T}(IReadOnlyList{T})"/>
    public static int RandomIndex<T>(this IReadOnlyList<T> list, int seed) =>
        new Dice(seed).Range(0, CountToPickFrom(list));

    /// <inheritdoc cref="RandomIndex{T}(IReadOnlyList{T})"/>
    public static T RandomItem<T>(this IReadOnlyList<T> list) => list[list.RandomIndex()];

    /// <inheritdoc cref="RandomIndex{T}(IReadOnlyList{T})"/>
    public static T RandomItem<T>(this IReadOnlyList<T> list, int seed) => list[list.RandomIndex(seed)];

    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, Dice.Game);

    public static void Shuffle<T>(this IList<T> list, int seed) => Shuffle(list, new Dice(seed));

    /// <summary>Counting the seed up from 0 deals every item once before any comes again.</summary>
    public static T ShuffleRandomItem<T>(this IReadOnlyList<T> list, int seed)
    {
        // With 5 items, seed 7 gives round 1 and place 2: the third item of the deck shuffled with
        // seed 1.
        var (round, place) = Math.DivRem(seed, CountToPickFrom(list));
        // Shuffling a copy leaves the caller's list in its order, so each call of a round deals
        // from the same deck.
        var deck = list.ToList();
        deck.Shuffle(round);
        return deck[Math.Abs(place)];
    }

    private static void Shuffle<T>(IList<T> list, Dice dice)
    {
        // Each pass settles the last of the first count places, and later passes leave it alone.
        for (var count = list.Count; count > 1; count--)
        {
            var picked = dice.Range(0, count);
            (list[picked], list[count - 1]) = (list[count - 1], list[picked]);
        }
    }

    private static int CountToPickFrom<T>(IReadOnlyList<T> list) => list.Count > 0
        ? list.Count
        : throw new IndexOutOfRangeException("Can't get a random item from an empty list !");
}
