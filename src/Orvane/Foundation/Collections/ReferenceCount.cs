/*
 * Pairs a value with a count that starts at 0; reaching 0 again triggers nothing, so a holder that
 * wants to react must read the count.
 */
namespace Orvane;

/// <summary>A value together with the number of its users.</summary>
public sealed class ReferenceCount<TData>(TData data) : IReferenceCount
{
    public TData data { get; } = data;
    public int referenceCount { get; private set; }

    public void Acquire() => referenceCount++;

    public void Release()
    {
        if (referenceCount == 0)
            throw new InvalidOperationException("Reference count is already 0, cannot release any more.");
        referenceCount--;
    }
}
