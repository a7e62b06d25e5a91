using System.Collections;

namespace Orvane;

/// <summary>A routine that its caller steps by hand; the routines that it yields run in its place.</summary>
public sealed class RoutineWrapper(IEnumerator enumerator) : IDisposable
{
    private readonly Stack<IEnumerator> currentEnumerators = new([enumerator]);

    public bool isFinished => currentEnumerators.Count == 0;
    public bool isUpdating => !isFinished;

    /// <summary>
    /// Runs to the next yield. The result is the <see cref="Wait"/> or <see cref="Operation"/> to wait for, or null,
    /// which means the next frame unless the routine has finished.
    /// </summary>
    public object? Update()
    {
        while (currentEnumerators.TryPeek(out var top))
        {
            if (!top.MoveNext())
                currentEnumerators.Pop();
            else if (top.Current is IEnumerator nested)
                currentEnumerators.Push(nested);
            else
                return top.Current is Wait or Operation ? top.Current : null;
        }
        return null;
    }

    /// <summary>Abandons the routine, running its pending <c>finally</c> blocks.</summary>
    public void Dispose()
    {
        while (currentEnumerators.TryPop(out var abandoned))
            (abandoned as IDisposable)?.Dispose();
    }
}
