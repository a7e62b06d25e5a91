namespace Orvane.Hierarchy;

/// <summary>Stands for a scene object from which components can be had.</summary>
public interface IComponentLocator
{
    /// <summary>The component of a type that belongs to the locator's object.</summary>
    T AcquireComponent<T>()
        where T : Component, new();
}
