/*
 * Switches objects on or off by whether a record that lists them is named in the node's
 * comma-separated state. Refresh acts when that string has changed, so an object switched
 * elsewhere in the meantime is left alone. Replacing or trimming entries edits the lists without
 * touching activity, and the next state change applies them.
 */
namespace Orvane.Ui;

/// <summary>Activates the objects of every state that the node names, and deactivates those of the others.</summary>
public sealed class UiSelectorPopulatorEnable : UiSelectorPopulator<UiSelectorPopulatorEnable.State>
{
    [Authored]
    public bool invert;

    public void ReplaceAllInstancesOfSceneObjectWith(SceneObject replaceObject, SceneObject withObject) =>
        ChangeEveryList(listed => listed.Select(each => each == replaceObject ? withObject : each));

    /// <summary>
    /// Except also drops repeated entries. The components play no part, because the lists hold
    /// objects.
    /// </summary>
    public override void Dereference(
        IReadOnlySet<SceneObject> dereferenceSceneObjectSet,
        IReadOnlySet<Component> componentList
    ) => ChangeEveryList(listed => listed.Except(dereferenceSceneObjectSet));

    protected override void Refresh()
    {
        if (AcquireChangedStates() is { } names)
            Show(names);
    }

    private void Show(string[] names)
    {
        var shown = stateList
            .Where(record => names.Contains(record.state))
            .SelectMany(record => record.enableList)
            .ToList();
        foreach (var target in shown)
            target.OrNull()?.SetActive(!invert);
        // Leaving out the shown objects matters when records share one: with X listed under both a
        // and b, and invert off, state a keeps X active though b is not named.
        foreach (var target in stateList.SelectMany(record => record.enableList).Except(shown))
            target.OrNull()?.SetActive(invert);
    }

    // This may come before set-up, which is left to refuse a missing list.
    private void ChangeEveryList(Func<List<SceneObject>, IEnumerable<SceneObject>> change)
    {
        foreach (var record in Records)
            if (record.enableList is { } listed)
                record.enableList = [.. change(listed)];
    }

    /// <summary>One state's objects.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public List<SceneObject> enableList = [];

        internal override bool HasItsLists => enableList is not null;
    }
}
