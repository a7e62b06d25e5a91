/*
 * Checks that cloning a blueprint with a BlueprintTrimmer removes the listed objects and
 * components from the copy and makes its populators drop their references to them. The clone is
 * made without showing a panel. References are already gone when Clone returns, while the removal
 * itself is checked after one step.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class BlueprintTrimmerTests : PanelTest
{
    [Fact]
    public void A_copy_loses_the_listed_parts_and_its_populators_forget_them()
    {
        var (kept, stripped, rim) = (new UiImagePopulator(), new UiImagePopulator(), new Outline());
        var (cell, selector) = (new UiCellPopulator { cellElementList = [kept, stripped] }, new ListeningSelector());
        // Hidden is listed itself and also sits under the listed Badge, so it is reached twice but
        // must be reported once.
        var hidden = Element("Hidden").With(stripped).Inactive();
        var badge = Element("Badge").Holding(hidden, Element("Bare"));
        var trimmer = new BlueprintTrimmer
        {
            destroyObjectList = [badge, hidden, rim],
            cellDereferenceList = [cell],
            selectorDereferenceList = [selector],
        };
        var blueprint = Element("Row").With(cell, selector, kept, rim, trimmer).Holding(badge);

        var row = blueprint.Clone();
        Assert.Equal(
            [row.RequireComponent<UiImagePopulator>()],
            row.RequireComponent<UiCellPopulator>().cellElementList
        );
        // Bare is not in the list; it is reported because it is a child of Badge, so the trimmer
        // has to gather whole subtrees.
        Assert.Equal(["Badge", "Bare", "Hidden"], row.RequireComponent<ListeningSelector>().Forgotten);
        Step();
        Assert.Empty(row.Transform.Children);
        Assert.Null(row.GetComponent<Outline>());
        // The lists name objects of the blueprint, yet it is their counterparts in the copy that
        // go. The blueprint must stay whole for later clones.
        Assert.True(badge.IsAlive() && rim.IsAlive());
    }

    [Fact]
    public void A_copy_is_trimmed_although_a_listed_populator_misses_a_list_and_that_populator_then_stays_inert()
    {
        // The gaps lie at two depths: one selector has no list of states, the other has a state
        // without its own list.
        UiSelectorPopulatorEnable[] selectors =
        [
            new() { selectorData = new UiDataStorageNodeSelectorGeneric(), stateList = null! },
            new() { selectorData = new UiDataStorageNodeSelectorGeneric(), stateList = [new() { enableList = null! }] },
        ];
        var part = Element("Part");
        var cell = new UiCellPopulator { cellData = new(), cellElementList = null! };
        var trimmer = new BlueprintTrimmer
        {
            destroyObjectList = [part],
            cellDereferenceList = [cell],
            selectorDereferenceList = selectors,
        };
        var blueprint = Element("Row").With(selectors).With(cell, trimmer).Holding(part);

        var row = blueprint.Clone();
        Step();
        Assert.Empty(row.Transform.Children);
        // A populator with a missing list ends up disabled, and the others are still handled, so
        // one bad entry does not stop the trimming.
        Assert.All(row.GetComponents<UiPopulator>(), populator => Assert.False(populator.Enabled));
    }

    private sealed class ListeningSelector : UiSelectorPopulator
    {
        public string[] Forgotten { get; private set; } = [];

        /// <summary>
        /// Sorts the names because a set promises no order, which keeps the comparison stable.
        /// </summary>
        public override void Dereference(IReadOnlySet<SceneObject> objects, IReadOnlySet<Component> components) =>
            Forgotten = [.. objects.Select(each => each.Name).Order()];

        protected override void Refresh() { }
    }
}
