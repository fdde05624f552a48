namespace Brickvale.Game;

/// <summary>Searching lists and drawing from them.</summary>
internal static class ArrayExtensions
{
    public static void AddIfNotExist<T>(this ICollection<T> source, T element)
    {
        if (!source.Contains(element)) source.Add(element);
    }

    public static T GetRandomElement<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static T PopRandomElement<T>(this IList<T> items)
    {
        int index = Rng.Range(0, items.Count);
        var element = items[index];
        items.RemoveAt(index);
        return element;
    }

    /// <summary>The first item with that key. With a static lambda it allocates nothing.</summary>
    public static T? FindBy<T, TKey>(this List<T> items, TKey key, Func<T, TKey> keyOf) where T : class where TKey : IEquatable<TKey>
    {
        foreach (var item in items)
            if (key.Equals(keyOf(item))) return item;
        return null;
    }
}
