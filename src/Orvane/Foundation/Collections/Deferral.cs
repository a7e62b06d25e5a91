namespace Orvane;

/// <summary>The rules that every deferred collection shares.</summary>
internal static class Deferral
{
    /// <summary>The number of acquisitions that are left after a release.</summary>
    public static int Released(int referenceCount) =>
        referenceCount > 0
            ? referenceCount - 1
            : throw new InvalidOperationException("More release calls than acquisitions.");

    public static void CheckClearable(int referenceCount)
    {
        if (referenceCount != 0)
            throw new InvalidOperationException("Cannot clear a deferred list whilst it is being referenced.");
    }

    /// <summary>Copies what an enumeration yields, so that the copy agrees with the collection's count.</summary>
    public static void Copy<TItem>(IEnumerable<TItem> items, TItem[] array, int arrayIndex)
    {
        foreach (var item in items)
            array[arrayIndex++] = item;
    }
}
