namespace Orvane;

/// <summary>Something that counts how many users hold it.</summary>
public interface IReferenceCount
{
    int referenceCount { get; }

    void Acquire();

    void Release();
}
