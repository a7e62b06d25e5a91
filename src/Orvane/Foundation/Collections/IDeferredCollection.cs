namespace Orvane;

/// <summary>
/// A collection that may be changed while it is enumerated. While it is acquired, changes show at once in its count,
/// its membership and new enumerations, but are stored only at the last release. Calls made through the standard
/// collection that it derives from see and change the stored contents alone.
/// </summary>
public interface IDeferredCollection<TItem> : ICollection<TItem>, IReferenceCount;
