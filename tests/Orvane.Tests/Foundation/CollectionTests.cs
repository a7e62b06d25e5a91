/*
 * Checks the deferred set, list and dictionary, which take changes while they are acquired but
 * leave their stored entries alone until the last release. A random test drives all three beside a
 * plain list and dictionary, and smaller tests pin enumeration, key and value views, refusals and
 * the replay of logged list changes. Casting a deferred collection to its plain type, or calling
 * GetRange on the list, shows the stored entries, while Count and lookups include pending changes.
 * The last tests cover a binary search and the log strings.
 */
using CsCheck;

namespace Orvane.Tests.Foundation;

public sealed class CollectionTests
{
    /// <summary>
    /// Each step is a kind, a key and a value, with few keys so that they often collide. Kind 0
    /// acquires, 1 releases, 2 removes, and 3 and 4 add; a release at count zero falls through to
    /// the last branch and adds instead.
    /// </summary>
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
                // The three are acquired and released together, so the set's count stands for all
                // of them.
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
                        // The plain list is asked first because the deferred list throws when the
                        // item is absent.
                        if (plainList.Remove(key))
                            list.Remove(key);
                    }
                    else
                    {
                        Assert.Equal(!plainMap.ContainsKey(key), set.Add(key));
                        map[key] = value;
                        // While acquired, a stored key keeps its stored value.
                        var stored = (Dictionary<int, int>)map;
                        // For example, key 2 stored with 10 and then set to 50 while acquired
                        // keeps 10, even if it was removed in between, whereas a key that is not
                        // stored takes 50.
                        plainMap[key] = map.referenceCount > 0 && stored.TryGetValue(key, out var kept) ? kept : value;
                        // The deferred list gets its index from a function and has to cap it at
                        // its end as the model does: value 99 gives index 3, which becomes 2 in a
                        // list of two items.
                        list.Insert(key, (_, _) => value % 8);
                        plainList.Insert(Math.Min(value % 8, plainList.Count), key);
                    }

                    Assert.Equal((plainMap.Count, plainMap.Count, plainList.Count), (set.Count, map.Count, list.Count));
                    Assert.Equal(plainMap.Keys.Order(), set.Order());
                    Assert.Equal(plainMap.Keys.Order(), map.Keys.Order());
                    Assert.All(plainMap, pair => Assert.Equal(pair.Value, map[pair.Key]));
                    // An enumeration begun while the list is acquired already shows the pending
                    // changes in their final order.
                    Assert.Equal(plainList, Enumerate(list));
                    // GetRange and Values read the stored entries, so they match the models for
                    // certain only when no acquisition is open.
                    if (set.referenceCount == 0)
                    {
                        Assert.Equal(plainList, list.GetRange(0, list.Count));
                        Assert.Equal(plainMap.Values.Order(), map.Values.Order());
                    }
                }
            });

    [Theory]
    [InlineData(typeof(DeferredHashSet<int>))]
    [InlineData(typeof(DeferredList<int>))]
    public void An_enumeration_skips_removals_misses_additions_and_releases_once(Type type)
    {
        // The walk holds an acquisition from its start until it is disposed, which is why Clear is
        // refused while it is open.
        var items = (IDeferredCollection<int>)Activator.CreateInstance(type)!;
        items.Add(1);
        items.Add(2);

        var walk = items.GetEnumerator();
        Assert.True(walk.MoveNext());
        // The walk stands on 1, so 2 is still ahead and must be skipped, while 3 comes too late to
        // be seen.
        items.Remove(2);
        items.Add(3);
        Assert.False(walk.MoveNext());
        Assert.Throws<InvalidOperationException>(items.Clear);

        walk.Dispose();
        // A second Dispose must not release again. The Release below throws because the first one
        // already brought the count to zero.
        walk.Dispose();
        Assert.Throws<InvalidOperationException>(items.Release);
        Assert.Equal([1, 3], Enumerate(items).Order());
    }

    [Fact]
    public void While_acquired_a_stored_key_keeps_its_value_and_a_new_key_takes_its_latest()
    {
        var map = new DeferredDictionary<string, int> { ["k"] = 1 };
        map.Acquire();

        Assert.True(map.Remove("k"));
        Assert.False(map.Remove("k"));
        Assert.False(map.ContainsKey("k"));
        Assert.False(map.TryGetValue("k", out _));
        Assert.Equal("Cannot find key k", Assert.Throws<KeyNotFoundException>(() => map["k"]).Message);
        // Adding k again only takes back its removal: the stored 1 stands, and neither 2 nor 3
        // replaces it, even after the release.
        map.Add("k", 2);
        map["k"] = 3;
        Assert.Equal(1, map["k"]);

        map.Add("n", 4);
        var error = Assert.Throws<ArgumentException>(() => map.Add("n", 5));
        Assert.Equal("The key 'n' already exists in this dictionary.", error.Message);
        Assert.Throws<ArgumentException>(() => map.Add("k", 5));
        map["n"] = 6;
        // The count includes k and the pending n, while the stored dictionary still holds k alone.
        Assert.Equal((2, 6, 1), (map.Count, map["n"], ((Dictionary<string, int>)map).Count));

        map.Release();
        Assert.Equal((1, 6), (map["k"], map["n"]));
        Assert.Equal(2, ((Dictionary<string, int>)map).Count);
    }

    [Fact]
    public void The_views_of_an_acquired_dictionary_show_keys_by_membership_and_values_by_the_stored_entries()
    {
        var map = new DeferredDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        var keysBefore = map.Keys;
        map.Acquire();
        map.Remove("b");
        map.Add("c", 1);
        map.Add("d", 3);

        // A key view taken before the acquisition follows the removal of b but not the additions.
        // One taken afterwards lists the pending keys before the stored ones.
        Assert.Equal(["a"], keysBefore);
        Assert.Equal(["c", "d", "a"], map.Keys);
        // A pending value shows only when a stored entry holds an equal one; a value pending removal still shows.
        Assert.Equal([1, 1, 2], map.Values.Order());
        // The pending c equals the stored 1 of a, so 1 shows twice; b's 2 is still stored, and d's
        // 3 matches no stored value.
        Assert.Equal((true, true, false), (map.Values.Contains(2), map.Values.Contains(1), map.Values.Contains(3)));
        var copy = new int[3];
        map.Values.CopyTo(copy, 0);
        Assert.Equal([1, 1, 2], copy.Order());
        map.Release();

        // The count is back at zero, so reading the views left no acquisition open.
        Assert.Equal(0, map.referenceCount);
        Assert.Equal([1, 1, 3], map.Values.Order());
    }

    [Fact]
    public void Refused_changes_raise_their_own_errors_and_change_nothing()
    {
        var map = new DeferredDictionary<int, int> { [1] = 1 };
        var set = new DeferredHashSet<int> { 1 };
        var list = new DeferredList<int> { 1 };
        IReferenceCount[] all = [map, set, list];
        foreach (var each in all)
            Assert.Equal(
                "More release calls than acquisitions.",
                Assert.Throws<InvalidOperationException>(each.Release).Message
            );
        // A refused release must leave the count at zero and not at minus one, or the next
        // acquisition would not protect anything.
        Assert.All(all, each => Assert.Equal(0, each.referenceCount));

        Assert.Equal(
            "Don't call GetEnumerator() on a dictionary - it's not an optimal thing to do.",
            Assert.Throws<InvalidOperationException>(() => new DeferredDictionary<int, int>().GetEnumerator()).Message
        );
        var keys = (ICollection<int>)map.Keys;
        var values = (ICollection<int>)map.Values;
        Assert.True(keys.IsReadOnly && values.IsReadOnly);
        foreach (var (view, refusal) in new[] { (keys, "key"), (values, "value") })
        {
            var message = $"Cannot modify this {refusal}-collection";
            Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => view.Add(1)).Message);
            Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => view.Remove(1)).Message);
            Assert.Equal(message, Assert.Throws<InvalidOperationException>(view.Clear).Message);
        }

        // Acquiring twice lets the test show that the first release leaves the pending removals
        // unapplied and the second carries them out.
        Array.ForEach(all, each => each.Acquire());
        Array.ForEach(all, each => each.Acquire());
        const string Referenced = "Cannot clear a deferred list whilst it is being referenced.";
        Assert.Equal(Referenced, Assert.Throws<InvalidOperationException>(map.Clear).Message);
        Assert.Equal(Referenced, Assert.Throws<InvalidOperationException>(set.Clear).Message);
        Assert.Equal(Referenced, Assert.Throws<InvalidOperationException>(list.Clear).Message);
        // A fixed index is refused while the list is acquired, whereas an insertion with an index
        // function is logged for the release.
        Assert.Equal(
            "Cannot insert an item when the list has already been acquired elsewhere.",
            Assert.Throws<InvalidOperationException>(() => list.Insert(0, 2)).Message
        );
        map.Remove(1);
        set.Remove(1);
        list.Remove(1);
        Array.ForEach(all, each => each.Release());
        Assert.Equal((1, 1, 1), (((Dictionary<int, int>)map).Count, ((HashSet<int>)set).Count, list.GetRange(0, 1)[0]));
        Array.ForEach(all, each => each.Release());
        Assert.Equal(
            (0, 0, 0),
            (((Dictionary<int, int>)map).Count, ((HashSet<int>)set).Count, ((List<int>)list).Count)
        );
    }

    /// <summary>
    /// Traced at the release: x, a becomes x, a, x by the addition, then a, x by the removal, then
    /// b goes in before a and c before b.
    /// </summary>
    [Fact]
    public void A_list_replays_its_log_literally_and_counts_each_occurrence()
    {
        var list = new DeferredList<string> { "x", "a" };
        list.Acquire();
        list.Add("x");
        list.Remove("x");
        list.Insert("b", (items, _) => items.IndexOf("a"));
        list.Insert("c", (items, _) => items.IndexOf("b"));
        Assert.Equal(["x", "a"], list.GetRange(0, 2));
        // Two stored items, two additions of x and b, one of c and one removal make four, and one
        // of the two x's is left.
        Assert.Equal((4, true), (list.Count, list.Contains("x")));
        list.Release();

        // The replayed removal takes the first x, and the second insertion sees the first one made.
        Assert.Equal(["c", "b", "a", "x"], list.GetRange(0, 4));
        list.Remove("x");
        // The first removal took the only x, so this one throws and must change neither the count
        // nor the contents.
        var error = Assert.Throws<InvalidOperationException>(() => list.Remove("x"));
        Assert.Equal("ReleaseReferenceCount() is call more times than AcquireReferenceCount().", error.Message);
        Assert.Equal((3, false), (list.Count, list.Contains("x")));
    }

    [Fact]
    public void A_set_copied_out_while_acquired_holds_what_it_counts()
    {
        var set = new DeferredHashSet<int> { 1, 2 };
        set.Acquire();
        set.Remove(1);
        ((ICollection<int>)set).Add(3);
        ((ICollection<int>)set).Add(3);

        // The List constructor sizes its array by Count and fills it through CopyTo, so the two
        // must agree; the 3 added twice has to count once.
        Assert.Equal([2, 3], new List<int>(set).Order());
        set.Release();
        Assert.Equal([2, 3], ((HashSet<int>)set).Order());
    }

    /// <summary>
    /// A missing key gives the complement of the index where it would go: 4 belongs at index 2, and
    /// ~2 is -3; 9 belongs after the end at 4, and ~4 is -5.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(0, -1)]
    [InlineData(4, -3)]
    [InlineData(9, -5)]
    public void A_binary_search_gives_the_match_or_the_complement_of_its_place(int key, int expected) =>
        Assert.Equal(expected, new[] { 1, 3, 5, 7 }.BinarySearch(key, (int wanted, int element) => wanted - element));

    [Fact]
    public void Dictionaries_and_pairs_are_logged_on_one_line_with_absent_parts_empty()
    {
        Assert.Equal("{{a, 1}, {b, }}", new Dictionary<string, int?> { ["a"] = 1, ["b"] = null }.ToLogString());
        Assert.Equal("{}", new Dictionary<string, int>().ToLogString());
        Assert.Equal("(item1=x, item2=)", new Tuple<string, string?>("x", null).ToString());
        var stored = new DeferredDictionary<string, int> { ["a"] = 1 };
        stored.Acquire();
        stored.Add("b", 2);
        // The log string shows the stored entries, so the pending b is left out.
        Assert.Equal("{{a, 1}}", stored.ToLogString());
    }

    /// <summary>
    /// Hides the collection behind an iterator, so that its own GetEnumerator is tested and the
    /// assertion cannot take a short cut through Count or CopyTo.
    /// </summary>
    private static IEnumerable<int> Enumerate(IEnumerable<int> items)
    {
        foreach (var item in items)
            yield return item;
    }
}
