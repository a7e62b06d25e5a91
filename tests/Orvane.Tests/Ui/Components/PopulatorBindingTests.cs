/*
 * Pins down when a populator may write to the components it drives. Two theories build one that
 * lacks its data node or an authored list, show it, force Enabled back on and step two frames;
 * WasSetup has to stay false and the component values have to survive. The remaining test binds a
 * complete populator to a node and follows when the node's value is copied over. The theories pick
 * their populator by a string, while the whole set of components is in the tree in every case, so
 * that one shared comparison serves all rows.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class PopulatorBindingTests : PanelTest
{
    // Each would meet the missing node in its first refresh, were it ever refreshed.
    [Theory]
    [InlineData("image")]
    [InlineData("group")]
    [InlineData("button")]
    [InlineData("list")]
    [InlineData("text selector")]
    public void A_populator_without_its_node_stays_inert_and_leaves_its_components_as_authored(string kind)
    {
        // These authored values are also the expected ones at the end, so a stray write to any of
        // them breaks the final comparison.
        var (image, group, button, label) = (
            new Image { Colour = Colour.Red },
            new CanvasGroup { Alpha = 0.4f },
            new Button { Interactable = false },
            Label<PlainText>("authored", 30)
        );
        // The row doubles as the list's element. Its part in the final comparison is ActiveSelf,
        // which has to stay true.
        var row = Element("Row").With(new UiCellPopulator());
        // The discard arm serves "list", and would also swallow a misspelt kind, so a new row of
        // data needs an arm of its own here.
        UiPopulator populator = kind switch
        {
            "image" => new UiImagePopulator { image = image },
            "group" => new UiCanvasGroupPopulator { canvasGroup = group },
            "button" => new UiButtonPopulator { button = button },
            "text selector" => new UiSelectorPopulatorText { text = label, stateList = [new()] },
            _ => new UiListPopulator { element = row.RequireComponent<UiCellPopulator>() },
        };
        // With adds the populator as a plain component and Bound is not called, which is how it
        // comes to have no node.
        Show(Element("Bound").With(image, group, button, populator).Holding(row, Element("Label").With(label)));
        Assert.False(populator.Enabled);

        // Being disabled by the showing is not enough: someone may switch the populator on later,
        // and two frames give a refresh the chance to run.
        populator.Enabled = true;
        Step(2);
        Assert.False(populator.WasSetup);
        Assert.Equal(
            (Colour.Red, 0.4f, false, true, "authored"),
            (image.Colour, group.Alpha, button.Interactable, row.ActiveSelf, label.Text)
        );
    }

    // Each walks the list, or a list that one of its records holds, as it is bound, which comes before its set-up, or
    // as it is refreshed or tapped, were it ever set up.
    [Theory]
    [InlineData("text")]
    [InlineData("rich text")]
    [InlineData("enable")]
    [InlineData("flags")]
    [InlineData("particles")]
    [InlineData("cell")]
    [InlineData("groups")]
    public void A_populator_missing_an_authored_list_stays_inert_and_leaves_its_components_as_authored(string kind)
    {
        // The part starts inactive because the "enable" case would activate it if its first record
        // were applied.
        var (plain, rich, part) = (Label<PlainText>("plain", 30), Label("rich", 30), Element("Part").Inactive());
        // With PlaysOnEnable off, an emitting system at the end could have been started by nothing
        // but the populator.
        var (animator, sparks) = (new Animator(), new ParticleSystem { PlaysOnEnable = false, Duration = 0.5f });
        // The state is named before binding, so "on" already matches the intact first record of
        // the "enable" and particle cases. A populator that applied records one by one would
        // change something before it met the null list in the second.
        var selector = new UiDataStorageNodeSelectorGeneric { CurrentStateString = "on" };
        (UiPopulator Populator, UiDataStorageNode Node) bound = kind switch
        {
            "text" => (new UiSelectorPopulatorText { text = plain, stateList = null! }, selector),
            "rich text" => (new UiSelectorPopulatorRawRichText { text = rich, stateList = null! }, selector),
            "enable" => (
                new UiSelectorPopulatorEnable
                {
                    stateList = [new() { state = "on", enableList = [part] }, new() { enableList = null! }],
                },
                selector
            ),
            "flags" => (
                new UiSelectorPopulatorBoolAnimator
                {
                    animator = animator,
                    stateList = [new() { state = "on", animatorTriggers = null! }],
                },
                selector
            ),
            "cell" => (new UiCellPopulator { cellElementList = null! }, new UiDataStorageNodeCell()),
            "groups" => (
                new UiCanvasGroupCombinedPopulator { combinedCanvasGroup = null! },
                new UiDataStorageNodeCombinedCanvasGroup()
            ),
            _ => (
                new UiParticleSelectorActivatePopulator
                {
                    stateList =
                    [
                        new() { state = "on", activateParticleSystemList = [sparks] },
                        new() { activateParticleSystemList = null! },
                    ],
                },
                selector
            ),
        };
        // The tuple pairs each populator with the kind of node it is bound to, since the cell and
        // group cases don't take the selector.
        var populator = bound.Populator;
        Show(
            Element("Bound")
                .With(animator)
                .Holding(Element("Plain").With(plain), Element("Rich").With(rich), part, Element("Sparks").With(sparks))
                .Bound(populator, bound.Node)
        );
        Assert.False(populator.Enabled);

        populator.Enabled = true;
        Step(2);
        Assert.False(populator.WasSetup);
        // Nothing here reflects the animator, cell or group cases; those rest on the Enabled and
        // WasSetup checks above.
        Assert.Equal(("plain", "rich", false, false), (plain.Text, rich.Text, part.ActiveSelf, sparks.IsEmitting));
    }

    /// <summary>
    /// The group is overwritten with 1 twice. The first 1 outlives two frames because the populator
    /// is off; the second is replaced by the node's 0.3 after a single frame because it is on.
    /// </summary>
    [Fact]
    public void A_polling_populator_refreshes_at_its_enable_and_then_every_frame_but_not_while_disabled()
    {
        var (node, group) = (new UiDataStorageNodeCanvasGroup { alpha = { Constant = 0.3f } }, new CanvasGroup());
        var populator = new UiCanvasGroupPopulator { canvasGroup = group };
        Show(Element("Sheet").With(group).Bound(populator, node));
        Assert.Equal(0.3f, group.Alpha);

        populator.Enabled = false;
        group.Alpha = 1;
        Step(2);
        Assert.Equal(1, group.Alpha);

        // No step stands between this and the check, so the refresh has to happen inside the
        // assignment and not in the next frame.
        populator.Enabled = true;
        Assert.Equal(0.3f, group.Alpha);
        group.Alpha = 1;
        Step();
        Assert.Equal(0.3f, group.Alpha);
    }
}
