namespace Orvane.Hierarchy;

/// <summary>A placement in the world.</summary>
public interface ILocator
{
    Vector3 position { get; }
    Quaternion rotation { get; }
    Vector3 scale { get; }
    Normal forward { get; }
}

/// <summary>A placement in the world that can be changed.</summary>
public interface IMutableLocator : ILocator
{
    new Vector3 position { get; set; }
    new Quaternion rotation { get; set; }
    new Vector3 scale { get; set; }
}
