namespace Orvane;

/// <summary>Where JSON names the run-time types of the objects in it.</summary>
public enum JsonTypeHandling
{
    Off,

    /// <summary>Only where an object's type differs from the declared one.</summary>
    Auto,
    On,
}
