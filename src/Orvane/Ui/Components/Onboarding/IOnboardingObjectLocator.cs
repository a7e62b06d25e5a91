namespace Orvane.Ui;

/// <summary>Offers a part of a panel, under a name, for a tutorial to point at.</summary>
public interface IOnboardingObjectLocator
{
    string? Id { get; }

    /// <exception cref="InvalidCastException">The component is of another type.</exception>
    TComponent? GetLinkedComponent<TComponent>()
        where TComponent : Component;

    SceneObject? GetLinkedSceneObject();

    Transform? GetLinkedTransform();
}
