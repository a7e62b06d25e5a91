namespace Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked: a member that leaves is skipped, and one that joins waits for
/// the next walk. Joining and leaving take constant time, and a walk allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public bool Add(T member)
    {
        // A roster that is rarely walked must not grow without end.
        if (slots.Count > 2 * Count + 16)
            CloseGaps();
        if (!slotOf.TryAdd(member, slots.Count))
            return false;

        slots.Add(member);
        return true;
    }

    public bool Remove(T member)
    {
        if (!slotOf.Remove(member, out var slot))
            return false;

        slots[slot] = null;
        return true;
    }

    public void Clear()
    {
        slotOf.Clear();
        for (var i = 0; i < slots.Count; i++)
            slots[i] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count == Count)
            return;

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } member)
                continue;
            if (kept != i)
                (slots[kept], slotOf[member]) = (member, kept);
            kept++;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    /// <summary>One pass over the members present when it began.</summary>
    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int index = -1;

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
                if (roster.slots[index] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
