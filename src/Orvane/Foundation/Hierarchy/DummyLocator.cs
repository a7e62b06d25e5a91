namespace Orvane.Hierarchy;

/// <summary>A placement that belongs to no scene object.</summary>
public sealed class DummyLocator(Vector3 position, Quaternion rotation, Vector3 scale) : IMutableLocator
{
    public DummyLocator(Vector3 position)
        : this(position, Quaternion.Identity) { }

    public DummyLocator(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One) { }

    public Vector3 position { get; set; } = position;
    public Quaternion rotation { get; set; } = rotation;
    public Vector3 scale { get; set; } = scale;
    public Normal forward => rotation.GetForward();
}
