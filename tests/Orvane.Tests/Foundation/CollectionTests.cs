using CsCheck;

namespace Orvane.Tests.Foundation;

public sealed class CollectionTests
{
    [Fact]
    public void However_they_are_acquired_deferred_collections_read_like_plain_ones() =>
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, 3], Gen.Int[0, 99])
            .Array[0, 40]
            .Sample(steps =>
            {
                var (set, list, map) = (
                    new DeferredHashSet<int>(),
                    new DeferredList<int>(),
                    new DeferredDictionary<int, int>()
                );
                var (plainList, plainMap) = (new List<int>(), new Dictionary<int, int>());
                IReferenceCount[] all = [set, list, map];
                foreach (var (kind, key, value) in steps)
                {
                    if (kind == 0)
                    {
                        Array.ForEach(all, each => each.Acquire());
                    }
                    else if (kind == 1 && set.referenceCount > 0)
                    {
                        Array.ForEach(all, each => each.Release());
                    }
                    else if (kind == 2)
                    {
                        var present = plainMap.Remove(key);
                        Assert.Equal((present, present), (set.Remove(key), map.Remove(key)));
                        if (plainList.Remove(key))
                            list.Remove(key);
                    }
                    else
                    {
                        Assert.Equal(!plainMap.ContainsKey(key), set.Add(key));
                        map[key] = plainMap[key] = value;
                        list.Insert(key, (_, _) => value % 8);
                        plainList.Insert(Math.Min(value % 8, plainList.Count), key);
                    }

                    Assert.Equal((plainMap.Count, plainMap.Count, plainList.Count), (set.Count, map.Count, list.Count));
                    Assert.Equal(plainMap.Keys.Order(), set.Order());
                    Assert.Equal(plainMap.Keys.Order(), map.Keys.Order());
                    Assert.Equal(plainMap.Values.Order(), map.Values.Order());
                    Assert.All(plainMap, pair => Assert.Equal(pair.Value, map[pair.Key]));
                    Assert.Equal(plainList, Enumerate(list));
                    if (set.referenceCount == 0)
                        Assert.Equal(plainList, list.GetRange(0, list.Count));
                }
            });

    [Theory]
    [InlineData(typeof(DeferredHashSet<int>))]
    [InlineData(typeof(DeferredList<int>))]
    public void An_enumeration_skips_removals_misses_additions_and_releases_once(Type type)
    {
        var items = (IDeferredCollection<int>)Activator.CreateInstance(type)!;
        items.Add(1);
        items.Add(2);

        var walk = items.GetEnumerator();
        Assert.True(walk.MoveNext());
        items.Remove(2);
        items.Add(3);
        Assert.False(walk.MoveNext());
        Assert.Throws<InvalidOperationException>(items.Clear);

        walk.Dispose();
        walk.Dispose();
        Assert.Throws<InvalidOperationException>(items.Release);
        Assert.Equal([1, 3], Enumerate(items).Order());
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(0, -1)]
    [InlineData(4, -3)]
    [InlineData(9, -5)]
    public void A_binary_search_gives_the_match_or_the_complement_of_its_place(int key, int expected) =>
        Assert.Equal(expected, new[] { 1, 3, 5, 7 }.BinarySearch(key, (int wanted, int element) => wanted - element));

    [Fact]
    public void A_dictionary_is_logged_on_one_line() =>
        Assert.Equal("{{a, 1}, {b, }}", new Dictionary<string, int?> { ["a"] = 1, ["b"] = null }.ToLogString());

    private static IEnumerable<int> Enumerate(IEnumerable<int> items)
    {
        foreach (var item in items)
            yield return item;
    }
}
