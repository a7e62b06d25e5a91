namespace Game;

/// <summary>A lazily shuffled view of a sequence.</summary>
public static class EnumerableExtensions
{
    public static IEnumerable<T> Shuffled<T>(this IEnumerable<T> source) => source.Shuffled(new Random());

    /// <summary>Every element once, in a random order that is drawn only as far as it is read.</summary>
    public static IEnumerable<T> Shuffled<T>(this IEnumerable<T> source, Random random)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(random);
        return ShuffleIterator(source, random);
    }

    private static IEnumerable<T> ShuffleIterator<T>(IEnumerable<T> source, Random random)
    {
        var buffer = source.ToList();
        for (var i = 0; i < buffer.Count; i++)
        {
            var drawn = random.Next(i, buffer.Count);
            yield return buffer[drawn];
            buffer[drawn] = buffer[i];
        }
    }
}
