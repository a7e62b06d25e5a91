namespace Engine.Scenes;

/// <summary>Lends out scratch lists on the main thread, for snapshots that should not allocate.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> spare = [];

    /// <summary>Lends an empty list until the result is disposed.</summary>
    public static Loan Lease(out List<T> list)
    {
        list = spare.TryPop(out var reused) ? reused : [];
        return new Loan(list);
    }

    /// <summary>Gives the list back when disposed.</summary>
    public readonly struct Loan(List<T> list) : IDisposable
    {
        public void Dispose()
        {
            list.Clear();
            spare.Push(list);
        }
    }
}
