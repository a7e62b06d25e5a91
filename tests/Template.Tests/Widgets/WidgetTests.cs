/*
 * Drives the template's widgets through the data nodes they are bound to, then reads back both the
 * elements and what the node reports. The tests let time pass in steps before they look, because
 * the widgets move over frames. The dropdown test has no node and calls its widget directly.
 */
using Authoring;
using static Building.Build;
using Bounce = Template.UiDataStorageNodeBounce.Animation;

namespace Template.Tests;

public sealed class WidgetTests : PanelTest
{
    [Fact]
    public void A_tab_bar_follows_its_node_and_reports_a_tapped_tab_once()
    {
        var node = new UiDataStorageNodeTabView();
        var badge = new Badge { text = Label("", 30) };
        var backdrop = Element("Backdrop");
        var tabs = Enumerable
            .Range(0, 3)
            .Select(i => Element($"Tab {i}").Sized(200).CentredOn(Anchor.Centre, i * 220).Clickable())
            .ToArray();
        tabs[2].Holding(Element("Badge").With(badge.text, badge));
        var view = new TabView
        {
            background = backdrop.RectTransform,
            tabs = [.. tabs.Select(tab => tab.RectTransform)],
            inactiveOffet = new(0, -40),
            minimisedOffset = new(0, -300),
        };
        Show(
            Element("Bar")
                .Holding([backdrop, .. tabs])
                .With(view)
                .Bound(new UiTabViewPopulator { tabView = view, id = "bar" }, node)
        );
        Assert.Equal((TabView.NoTab, false), (view.Current, badge.SceneObject.ActiveSelf));
        var reports = 0;
        node.InstanceCurrentHasChanged += _ => reports++;

        // The second tap lands on the tab that is already current, so it must not raise a second
        // report.
        this.Tap("Tab 1");
        this.Tap("Tab 1");
        node.SetBadgeCount(2, -3);
        StepSeconds(0.3);

        Assert.Equal((1, 1, "-3"), (node.current.Value, reports, badge.text.Text));
        // Later siblings are drawn over earlier ones, so the backdrop covers the other tabs and
        // lies just under the chosen one.
        Assert.Equal(["Backdrop", "Tab 1"], view.Transform.Children.TakeLast(2).Select(child => child.Name));
        Assert.Equal([-40, 0, -40], view.tabs.Select(tab => tab.AnchoredPosition.Y));

        (node.current.Value, node.count.Value, node.minimised.Value) = (3, 2, true);
        StepSeconds(0.3);

        // Index 3 is past the last of three tabs, so none is current and the backdrop goes to the
        // back; a count of 2 hides the third tab.
        Assert.Equal((TabView.NoTab, 0, false), (view.Current, backdrop.Transform.SiblingIndex, tabs[2].ActiveSelf));
        Assert.Equal(-300, view.RectTransform.AnchoredPosition.Y);
    }

    [Fact]
    public void A_bounce_ends_by_itself_plays_again_on_a_trigger_and_leaves_its_element_at_rest()
    {
        Bounces.Register();
        var (node, element, ends) = (new UiDataStorageNodeBounce(), Element("Button"), 0);
        Show(element.Bound(new UiBouncePopulator(), node));
        node.finishedAction += () => ends++;

        node.animation.Value = Bounce.Default;
        StepSeconds(1);
        // Two triggers with no frame between them play one bounce: one end from setting Default
        // and one from here make 2.
        node.Trigger();
        node.Trigger();
        StepSeconds(1);
        Assert.Equal(2, ends);

        node.animation.Value = Bounce.Attract;
        StepSeconds(2.4);
        Assert.True(element.Transform.LocalScale.X > 1);
        node.animation.Value = Bounce.None;
        Step(2);
        Assert.Equal((3, Vector3.One), (ends, element.Transform.LocalScale));
    }

    [Theory]
    [InlineData("+12465550100", "5550100", "+1246")]
    [InlineData("+15550100", "5550100", "+1")]
    [InlineData("+447700900123", "7700900123", "+44")]
    [InlineData("07700900123", "07700900123", "+1246")]
    public void A_full_number_takes_the_region_of_the_longest_dialling_code_it_begins_with(
        string number,
        string rest,
        string code
    )
    {
        var dropdown = new PhoneRegionDropdown();
        Show(Element("Region").With(dropdown));
        // The number +12465550100 begins with both +1 and +1246. Taking the first match in this
        // order would choose +1.
        dropdown.Options = ["United Kingdom +44", "United States +1", "Barbados +1246"];
        // Starting on Barbados lets the last case show that a number matching no code comes back
        // whole and leaves the region alone.
        dropdown.Value = 2;

        Assert.Equal((rest, code), (dropdown.ChooseRegionOf(number), dropdown.DialCode));
    }
}
