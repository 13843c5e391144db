namespace Quillfen.Foundation;

/// <summary>Shuffles, random picks and combinations.</summary>
public static class ListExtensionMethods
{
    /// <summary>Shuffles in place with the game's seeded chance.</summary>
    public static void Shuffle<T>(this IList<T> list) => ShuffleBy(list, static count => Rng.Range(0, count));

    /// <summary>
    /// Shuffles in place with cryptographic chance. One byte cannot choose among more than 255 elements, so a longer
    /// list gets the ordinary shuffle.
    /// </summary>
    public static void ShuffleSlowButGood<T>(this IList<T> list)
    {
        if (list.Count > byte.MaxValue)
            list.Shuffle();
        else
            ShuffleBy(list, SecureIndex);
    }

    /// <summary>Lazily lists every strictly ascending choice of that many elements, in the order of the list.</summary>
    public static IEnumerable<IEnumerable<T>> GetKCombinations<T>(this IList<T>? list, int length)
        where T : IComparable
    {
        if (list is null || length <= 0)
            return [];
        if (length == 1)
            return list.Select(element => new[] { element });

        return list.GetKCombinations(length - 1).SelectMany(
            start => list.Where(element => element.CompareTo(start.Last()) > 0),
            (start, element) => start.Append(element));
    }

    /// <summary>A uniformly chosen element; the default value when there is no list or it is empty.</summary>
    public static T? GetRandomElement<T>(this IList<T>? list) =>
        list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;

    /// <summary>An empty list is left alone.</summary>
    public static void RemoveLast<T>(this IList<T> list)
    {
        if (list.Count > 0)
            list.RemoveAt(list.Count - 1);
    }

    private static void ShuffleBy<T>(IList<T> list, Func<int, int> indexBelow)
    {
        for (int count = list.Count; count > 1; count--)
        {
            int picked = indexBelow(count);
            (list[picked], list[count - 1]) = (list[count - 1], list[picked]);
        }
    }

    private static int SecureIndex(int count)
    {
        // Bytes beyond the last whole multiple of the count would favour the low indices.
        Span<byte> drawn = stackalloc byte[1];
        do
            Rng.FillSecure(drawn);
        while (drawn[0] >= count * (byte.MaxValue / count));
        return drawn[0] % count;
    }
}
