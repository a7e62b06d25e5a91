/*
 * Lets a tutorial find a component by name and reach it as a component, a scene object or a
 * transform. Register combines the node's name with _id into idValue, Id reads the result, and
 * Refresh copies it back into _id.
 */
namespace Orvane.Ui;

/// <summary>Offers a component to tutorials, under the name that its node gives or else under its own.</summary>
public sealed class UiOnboardingPopulator : UiPopulator, IOnboardingObjectLocator
{
    [Authored]
    public Component? _selectedComponent;

    [Authored]
    public string? _id;

    [Authored]
    public UiDataStorageNodeOnboarding? onboardingData;

    private StringValue? idValue;

    /// <summary>
    /// Answers from _id until Register has run for the first time.
    /// </summary>
    public string? Id => idValue is null ? _id : idValue.Value;
    public override UiDataStorageNode? Node => onboardingData;

    public override void Register(UiDataStorageNode? node)
    {
        onboardingData = (UiDataStorageNodeOnboarding?)node;
        // Built here rather than in Setup, so Id can follow the node as soon as it is bound.
        idValue = new(onboardingData?.onboardingElementId, _id);
    }

    public TComponent? GetLinkedComponent<TComponent>()
        where TComponent : Component => (TComponent?)_selectedComponent.OrNull();

    public SceneObject? GetLinkedSceneObject() => _selectedComponent.OrNull()?.SceneObject;

    public Transform? GetLinkedTransform() => GetLinkedSceneObject()?.Transform;

    protected override bool Setup() => !string.IsNullOrEmpty(_id) && onboardingData is not null;

    protected override void Refresh() => _id = Id;
}
