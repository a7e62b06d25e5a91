/*
 * Drives the selector populators through one shared node: a test binds a populator with a list of
 * states, names a state with Select, lets time pass and looks at the driven component. The
 * constructor turns the node's events into lines in reports, so the order and number of
 * notifications can be compared as a list. Bind covers the simple case of one object that holds
 * the driven components and the populator; tests with several objects call Show themselves. A name
 * without a record is used throughout to leave a state without entering another.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class SelectorPopulatorTests : PanelTest
{
    private readonly UiDataStorageNodeSelectorGeneric node;
    /// <summary>
    /// Holds every notification since construction, those raised during binding included, so a test
    /// that cares about later ones has to clear it first.
    /// </summary>
    private readonly List<string> reports = [];

    /// <summary>
    /// Started and complete are separate events from changing and changed, and a populator may
    /// raise one pair and not the other: the fades below give the second pair, the clip the first.
    /// </summary>
    public SelectorPopulatorTests()
    {
        node = new UiDataStorageNodeSelectorGeneric();
        node.stateStartedAction += state => reports.Add($"started {state}");
        node.stateCompleteAction += state => reports.Add($"complete {state}");
        node.StateChangeHasStarted += state => reports.Add($"changing {state}");
        node.StateChangeHasEnded += state => reports.Add($"changed {state}");
    }

    /// <summary>
    /// A comma separates names and spaces are not trimmed, so "a, b" asks for "a" and " b", and the
    /// latter matches nothing. Inverting "b" leaves the others active, and null names no state at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("a,b", false, "A B")]
    [InlineData("a, b", false, "A")]
    [InlineData("b", true, "A C")]
    [InlineData(null, false, "")]
    public void The_objects_of_every_named_state_are_active(string? states, bool invert, string active)
    {
        SceneObject[] parts = [Element("A"), Element("B"), Element("C")];
        // The state is set before showing and no step follows, so the result comes from the
        // binding itself.
        node.CurrentStateString = states;
        var populator = new UiSelectorPopulatorEnable
        {
            invert = invert,
            stateList =
            [
                .. parts.Select(part => new UiSelectorPopulatorEnable.State
                {
                    state = part.Name.ToLowerInvariant(),
                    enableList = [part],
                }),
            ],
        };

        Show(Element("Parts").Holding(parts).Bound(populator, node));

        Assert.Equal(active, string.Join(' ', parts.Where(part => part.ActiveSelf).Select(part => part.Name)));
    }

    /// <summary>
    /// A fade of one second is half-way at 0.5; one without duration is already at 0 by then. The
    /// exact 0 matters because blocking raycasts is switched off at zero, which a fade that merely
    /// came close would miss.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.5)]
    public void A_fade_arrives_exactly_and_reports_its_end_once(float duration, float halfWay)
    {
        var group = new CanvasGroup();
        Bind(
            new UiSelectorPopulatorAlpha
            {
                canvasGroup = group,
                duration = duration,
                disableRaycastAtZero = true,
                stateList =
                [
                    new()
                    {
                        state = "off",
                        alphaData = new() { Constant = 0 },
                    },
                ],
            },
            group
        );

        Select("off", 0.5);
        Assert.Equal(halfWay, group.Alpha, precision: 2);
        StepSeconds(1);

        Assert.Equal((0, false), (group.Alpha, group.BlocksRaycasts));
        // The fade has been over for a while by now, so an end reported in each later frame would
        // show as extra entries.
        Assert.Equal(["changing off", "changed off"], reports);
    }

    /// <summary>
    /// The alpha stops at 1 and can't get to 1.5. If arrival were judged by the authored number,
    /// the change would go on for good and "changed bright" would be missing.
    /// </summary>
    [Fact]
    public void A_fade_to_an_alpha_beyond_one_ends_at_one()
    {
        var group = new CanvasGroup { Alpha = 0.5f };
        Bind(
            new UiSelectorPopulatorAlpha
            {
                canvasGroup = group,
                stateList =
                [
                    new()
                    {
                        state = "bright",
                        alphaData = new() { Constant = 1.5f },
                    },
                ],
            },
            group
        );

        Select("bright", 0.1);
        Assert.Equal(1, group.Alpha);
        Assert.Equal(["changing bright", "changed bright"], reports);
    }

    /// <summary>
    /// No state is named and no list given, so the raycast rule has to be applied to the authored
    /// alpha at binding and not just at the end of a fade.
    /// </summary>
    [Fact]
    public void A_group_authored_invisible_lets_touches_through_from_the_start()
    {
        var group = new CanvasGroup { Alpha = 0 };
        Bind(new UiSelectorPopulatorAlpha { canvasGroup = group, disableRaycastAtZero = true }, group);
        Assert.False(group.BlocksRaycasts);
    }

    /// <summary>
    /// The clip lasts 0.3 seconds. The first stay of 0.5 lets it finish; the second ends after 0.1,
    /// and the 0.5 that follow would be ample for a late "complete grow" to turn up.
    /// </summary>
    [Fact]
    public void A_clip_reports_its_end_unless_its_state_has_gone_by_then()
    {
        var player = new ClipPlayer();
        Bind(
            new UiSelectorPopulatorAnimation
            {
                animationObject = player,
                stateList = [new() { state = "grow", animation = Clip("Grow", Scaling(1).To(2, 0.3f)) }],
            },
            player
        );

        Select("grow", 0.5);
        Assert.Equal(2, player.Transform.LocalScale.X);
        Select("none", 0.1);
        Select("grow", 0.1);
        Select("none", 0.5);

        Assert.Equal(["started grow", "complete grow", "started grow"], reports);
    }

    /// <summary>
    /// Each clip raises the name of a state when that state is done. Entering "a" is over at 0.3.
    /// Going on to "b" concerns two states, "b" coming and "a" leaving, which report at 0.1 and
    /// 0.3, so the change may not end at the first of them.
    /// </summary>
    [Fact]
    public void An_animators_change_ends_when_every_state_that_came_or_went_has_said_so()
    {
        var (a, rest) = (Clip("A", Scaling(1).To(2, 0.3f)).Raising("Trigger", 0.3f, "a"), Clip("Rest"));
        var leaving = Clip("Leaving", Scaling(2).To(1, 0.3f))
            .Raising("Trigger", 0.1f, "b")
            .Raising("Trigger", 0.3f, "a");
        var animator = new Animator
        {
            Controller = new AnimatorController(rest, a, leaving)
                .Go("Rest", "A", When.On("a"))
                .Go("A", "Leaving", When.On("b")),
        };
        var relay = new SelectorAnimator { animator = animator };
        Bind(
            new UiSelectorPopulatorAnimator
            {
                stateList =
                [
                    new() { state = "a", selectorAnimator = relay },
                    new() { state = "b", selectorAnimator = relay },
                ],
            },
            animator,
            relay
        );
        // Drops whatever the binding itself reported, so the comparison starts with the first
        // Select.
        reports.Clear();

        // The unknown name is left out of the report, and mustn't hold up the end by being waited
        // for.
        Select("a,unknown", 0.5);
        // After 0.2 seconds "b" has reported but "a" has not, so "changing b,a" still stands
        // without its end.
        Select("b", 0.2);
        Assert.Equal(["changing a", "changed a", "changing b,a"], reports);
        StepSeconds(0.3);

        Assert.Equal("changed b,a", reports[^1]);
        // The flag of the state that left has to be cleared as well, or the controller could be
        // sent back into it.
        Assert.False(animator.GetBool("a"));
    }

    /// <summary>
    /// An unknown state neither resets the flag nor reports a start, so "open" stays as "on" left
    /// it.
    /// </summary>
    [Fact]
    public void Flags_are_set_for_a_known_state_and_left_for_an_unknown_one()
    {
        var animator = new Animator
        {
            Controller = new AnimatorController(Clip("Rest")).Parameter("open", ParameterKind.Bool),
        };
        Bind(
            new UiSelectorPopulatorBoolAnimator
            {
                animator = animator,
                stateList = [new() { state = "on", animatorTriggers = [new("open", true)] }],
            },
            animator
        );

        Select("on", 0.1);
        Select("unknown", 0.1);

        Assert.True(animator.GetBool("open"));
        Assert.Equal(["started on"], reports);
    }

    /// <summary>
    /// Three populators listen to the same node, so one Select switches all of them. Each has to
    /// remember what its component showed before, since "other" has no record to take a value from.
    /// </summary>
    [Fact]
    public void Images_and_texts_show_their_states_node_and_return_to_what_was_authored()
    {
        var (image, tint, label) = (new OrvaneImage { Colour = Colour.Blue }, new Image(), Label("authored", 40));
        var picture = new UiDataStorageNodeImage { colour = { Constant = Colour.Red } };
        // The text is a key: "key" is looked up as "won", the suffix makes it "won!", and the
        // display mode gives "WON!".
        var words = new UiDataStorageNodeText { text = { Constant = "key" }, suffix = { Constant = "!" } };
        Ui.Translations["key"] = "won";
        Show(
            Element("All")
                .Holding(
                    Element("Image")
                        .With(image)
                        .Bound(
                            new UiSelectorPopulatorImage
                            {
                                orvaneImage = image,
                                stateList = [new() { state = "on", imageData = picture }],
                            },
                            node
                        ),
                    Element("Tint")
                        .With(tint)
                        .Bound(
                            new UiSelectorPopulatorImageColour
                            {
                                image = tint,
                                stateList =
                                [
                                    new()
                                    {
                                        state = "on",
                                        colourData = new() { Constant = Colour.Green },
                                    },
                                ],
                            },
                            node
                        ),
                    Element("Text")
                        .With(label)
                        .Bound(
                            new UiSelectorPopulatorRichText
                            {
                                text = label,
                                mode = UiTextPopulatorCommon.DisplayMode.UpperCase,
                                stateList = [new() { state = "on", textData = words }],
                            },
                            node
                        )
                ),
            picture,
            words
        );

        Select("on", 0.1);
        Assert.Equal((Colour.Red, Colour.Green, "WON!"), (image.Colour, tint.Colour, label.Text));
        Select("other", 0.1);
        // The authored text returns in capitals, because the display mode applies to it too. White
        // is what the tint image carried without being given a colour.
        Assert.Equal((Colour.Blue, Colour.White, "AUTHORED"), (image.Colour, tint.Colour, label.Text));
    }

    /// <summary>
    /// Each blueprint has a node of its own, and its removal must be told to that one and not to
    /// the node of the state that comes next.
    /// </summary>
    [Fact]
    public void A_removed_blueprint_is_reported_to_the_node_that_owned_it_also_when_no_state_follows()
    {
        UiDataStorageNodeBlueprint[] owners =
        [
            new() { blueprint = { Constant = Element("Cat") } },
            new() { blueprint = { Constant = Element("Dog") } },
        ];
        owners[0].InstanceWasRemoved += _ => reports.Add("cat removed");
        owners[1].InstanceWasRemoved += _ => reports.Add("dog removed");
        var holder = Element("Holder");
        Show(
            holder.Bound(
                new UiSelectorPopulatorBlueprint
                {
                    stateList =
                    [
                        new() { state = "cat", blueprintData = owners[0] },
                        new() { state = "dog", blueprintData = owners[1] },
                    ],
                },
                node
            ),
            owners
        );

        Select("cat", 0.1);
        Select("dog", 0.1);
        // Assert.Single shows that the cat was taken away before or as the dog came, not left
        // beside it.
        Assert.Equal("Dog", Assert.Single(holder.Transform.Children).Name);

        // "bird" has no record, so nothing replaces the dog; it must still be removed and
        // reported.
        Select("bird", 0.1);
        Assert.Empty(holder.Transform.Children);
        Assert.Equal(["cat removed", "dog removed"], reports);
    }

    /// <summary>
    /// At 0.5 seconds the first page is half-way through its offset of 400. "b" is named then, and
    /// 0.4 later its page is still hidden because the slide isn't over. The 1.3 seconds after that
    /// cover the rest of the first slide and the whole of the second.
    /// </summary>
    [Fact]
    public void A_state_set_during_a_slide_waits_and_every_element_keeps_its_place()
    {
        SceneObject[] pages = [Element("a").Sized(100).At(0, 50, 0), Element("b").Sized(100).At(0, -50, 0)];
        var populator = new UiSelectorPopulatorSlide
        {
            offset = new(400, 0, 0),
            stateList =
            [
                .. pages.Select(page => new UiSelectorPopulatorSlide.State
                {
                    state = page.Name,
                    transform = page.RectTransform,
                }),
            ],
        };
        Show(Element("Pages").Holding(pages).Bound(populator, node));

        Select("a", 0.5);
        Assert.Equal(200, pages[0].Transform.LocalPosition.X, tolerance: 1);
        Select("b", 0.4);
        Assert.False(pages[1].ActiveSelf);
        StepSeconds(1.3);

        // Both pages must be back at their authored positions, also the hidden one, or the next
        // slide would start from a shifted place.
        Assert.Equal(
            [(false, new Vector3(0, 50, 0)), (true, new(0, -50, 0))],
            pages.Select(page => (page.ActiveSelf, page.Transform.LocalPosition))
        );
    }

    /// <summary>
    /// The end locator is the right edge of the second of two pages as wide as the view, which is a
    /// position of 1.
    /// </summary>
    [Fact]
    public void Setting_a_state_scrolls_to_its_locator_even_when_it_is_the_same_state()
    {
        var (view, end) = (
            new ScrollRect(),
            new ScrollViewLocator
            {
                locatorId = "end",
                overridePivot = true,
                pivot = Anchor.Right,
            }
        );
        var content = Element("Content")
            .InRow()
            .Holding(Element("Page").Sized(400), Element("Page").Sized(400).With(end));
        var selector = new ScrollViewSelector
        {
            scrollRect = view,
            content = content.RectTransform,
            locatorList = [end],
        };
        // Named before binding, so the first round depends on the populator acting on a state that
        // is already there.
        node.CurrentStateString = "end";
        Show(
            Element("View")
                .Sized(400)
                .Scrolling(content, LayoutAxis.Horizontal, view)
                .With(selector)
                .Bound(new UiSelectorPopulatorScrollView { scrollViewSelector = selector }, node)
        );

        for (var round = 0; round < 2; round++)
        {
            StepUntil(() => view.HorizontalPosition > 0.99f, seconds: 1);
            // Lets the scroll come to rest, so that what is left of it can't carry the view back
            // after the reset to 0.
            Step(5);
            view.HorizontalPosition = 0;
            // The state string doesn't change between rounds. The second arrival is therefore owed
            // to StateSet alone.
            node.StateSet();
        }
    }

    /// <summary>
    /// Puts the driven components on the populator's own object and binds it to the shared node,
    /// whose state may already be set.
    /// </summary>
    private void Bind(UiSelectorPopulator populator, params Component[] driven) =>
        Show(Element("Driven").With(driven).Bound(populator, node));

    /// <summary>
    /// Assigns first and steps afterwards, so the time given counts from the change of state;
    /// checks that follow see the situation that many seconds in.
    /// </summary>
    private void Select(string state, double seconds)
    {
        node.CurrentStateString = state;
        StepSeconds(seconds);
    }
}
