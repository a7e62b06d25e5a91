/*
 * Checks the value a populator reads from a node's cell, with a default that stands in while the
 * cell is unassigned. Assigning the cell hides the default, and unsetting it brings the default
 * back.
 */
namespace Orvane.Tests;

public sealed class ElementValueTests : EngineTest
{
    [Fact]
    public void A_value_shows_its_default_until_its_cell_is_assigned_by_code_or_by_a_constant()
    {
        var alone = new UiPopulator.FloatValue(null, 3);
        // The first reading reports a change and uses it up, so the second, evaluated after it in
        // the tuple, gives false.
        Assert.Equal((3f, true, false), (alone.Value, alone.AcquireDataChanged(), alone.AcquireDataChanged()));

        var authored = new UiPopulator.FloatValue(new UiDataStorageNode.FloatValue { Constant = 7 }, 3);
        Assert.Equal((7f, 3f), (authored.Value, authored.Default));
    }

    [Fact]
    public void A_new_default_is_taken_only_while_the_cell_is_unassigned_and_only_when_it_differs()
    {
        var cell = new UiDataStorageNode.FloatValue();
        var value = new UiPopulator.FloatValue(cell, 1);
        var heard = new List<(float, float)>();
        value.onDefaultChanged += (old, current) => heard.Add((old, current));
        value.AcquireDataChanged();

        value.UpdateDefault(1);
        Assert.False(value.AcquireDataChanged());
        cell.Value = 5;
        // Dropped and not kept for later, because the cell holds 5 at this point: after Unset the
        // value is 1 again, the same as when it was last read, so no change is reported.
        value.UpdateDefault(2);
        cell.Unset();
        Assert.Equal((1f, false), (value.Value, value.AcquireDataChanged()));

        value.UpdateDefault(2);
        Assert.Equal((2f, true), (value.Value, value.AcquireDataChanged()));
        // Of the three updates, the equal one and the one made while the cell was assigned raise
        // nothing.
        Assert.Equal([(1f, 2f)], heard);
    }
}
