namespace Parapet.Content;

/// <summary>What a recipe has made, by key: each is made when it is first asked for and shared ever after.</summary>
internal sealed class Cache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _made = [];

    public TValue this[TKey key] => _made.TryGetValue(key, out var known) ? known : _made[key] = make(key);
}
