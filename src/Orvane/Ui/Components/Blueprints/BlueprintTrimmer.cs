/*
 * Gathers the components and objects under the listed scene objects, has the listed cell and
 * selector populators drop them, and only then destroys the listed entries, so that the hierarchy
 * is still whole when it is searched.
 */
namespace Orvane.Ui;

/// <summary>Strips parts from a blueprint's content as it is created, and has the populators that know them forget them.</summary>
public sealed class BlueprintTrimmer : Component
{
    [Authored]
    public EngineObject[] destroyObjectList = [];

    [Authored]
    public UiCellPopulator[] cellDereferenceList = [];

    [Authored]
    public UiSelectorPopulator[] selectorDereferenceList = [];

    protected override void OnCreate()
    {
        // Inactive children count too, since they go with their top object; the sets absorb
        // overlap between nested entries.
        var components = destroyObjectList
            .OfType<SceneObject>()
            .SelectMany(top => top.FindAllInChildren<Component>(includeInactive: true))
            .ToHashSet();
        var objects = components.Select(component => component.SceneObject).ToHashSet();
        var populators = components.OfType<UiPopulator>().ToHashSet();

        foreach (var cell in cellDereferenceList)
            cell.Dereference(populators);
        foreach (var selector in selectorDereferenceList)
            selector.Dereference(objects, components);
        foreach (var unwanted in destroyObjectList)
            unwanted.OrNull()?.Destroy();
    }
}
