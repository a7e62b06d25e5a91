namespace Orvane;

/// <summary>
/// Binary search of a sorted sequence by a key. The result is the index of a match, or else the bitwise complement of
/// the index at which the key belongs.
/// </summary>
public static class IEnumerableBinarySearch
{
    public static int BinarySearch<TElement, TKey>(
        this IEnumerable<TElement> inputArray,
        TKey key,
        Func<TKey, TElement, int> comparer
    )
    {
        var count = inputArray.Count();
        return count == 0 ? -1 : inputArray.BinarySearch(key, 0, count - 1, comparer);
    }

    /// <summary>Searches a range of indices, both ends included.</summary>
    public static int BinarySearch<TElement, TKey>(
        this IEnumerable<TElement> elements,
        TKey key,
        int minIndex,
        int maxIndex,
        Func<TKey, TElement, int> comparer
    )
    {
        if (maxIndex < minIndex)
            throw new ArgumentOutOfRangeException(
                null,
                $"Cannot perform a binary-search when maxIndex < minIndex, minIndex={minIndex}, maxIndex={maxIndex}"
            );

        if (comparer(key, elements.ElementAt(minIndex)) < 0)
            return ~minIndex;
        if (comparer(key, elements.ElementAt(maxIndex)) > 0)
            return ~(maxIndex + 1);

        while (minIndex <= maxIndex)
        {
            var middle = minIndex + (maxIndex - minIndex) / 2;
            var order = comparer(key, elements.ElementAt(middle));
            if (order == 0)
                return middle;
            if (order < 0)
                maxIndex = middle - 1;
            else
                minIndex = middle + 1;
        }
        return ~minIndex;
    }
}
