/*
 * Checks the life of a UI panel: loading its scene, taking and blocking input, notifying
 * listeners, sharing data and closing. Scenes come from factories registered by name, and Open or
 * Ui.Load turns one into a panel. Input blocks are counted handles, and a load holds one of its
 * own until a frame after the panel arrives, so many tests compare the state before and after a
 * single Step. Closing also takes effect on the scene only after a step.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class PanelLoadingTests : PanelTest
{
    /// <summary>
    /// The factories run when a scene or asset is asked for, so reopening a panel builds new nodes.
    /// The asset named shared is used by both menus, which lets a test see whether they get one
    /// copy of it.
    /// </summary>
    public PanelLoadingTests()
    {
        Resources.Register("shared", () => UiData(new CountingNode()));
        Stage.Register("Pause", () => Menu("Pause"));
        Stage.Register("Store", () => Menu("Store"));
    }

    [Fact]
    public void A_panel_opens_by_name_takes_presses_unless_blocked_and_opens_fresh_again()
    {
        var (panel, presses) = (Open("Pause"), 0);
        var button = panel.GetPanelData<UiDataStorageNodeButton>()!;
        button.pressedAction += () => presses++;
        // The position is kept because the element itself goes away with the panel, and the same
        // spot is clicked again later.
        var place = UiActions.FindUi("Resume").ScreenRect.Centre;
        int PressesAfterClick()
        {
            Click(place);
            return presses;
        }

        Assert.Equal(1, PressesAfterClick());
        Assert.True(panel.IsTouchOver(place));
        Assert.False(panel.IsTouchOver(Vector2.One));
        Assert.Equal("UiManagerEventSystem", Assert.Single(Stage.FindAll<EventSystem>()).Name);

        // Two blocks overlap. Disposing the first twice must throw and must not use up the second
        // one's hold, so the click that follows is still ignored.
        var (first, second) = (Ui.BlockInput(), Ui.BlockInput());
        first.Dispose();
        Assert.Throws<InvalidOperationException>(first.Dispose);
        Assert.Equal(1, PressesAfterClick());
        second.Dispose();
        Assert.Equal(2, PressesAfterClick());

        // This changes only the data of the open panel. After reopening, pressEnabled is
        // unassigned again, which proves the new panel did not inherit it.
        button.pressEnabled.Value = false;
        panel.Close();
        Step();
        Assert.Null(Stage.FindScene("Pause"));
        Assert.Throws<KeyNotFoundException>(() => Ui.GetPanelByName("Pause"));
        Assert.Throws<InvalidOperationException>(() => Ui.Close(panel));

        Assert.False(Open("Pause").GetPanelData<UiDataStorageNodeButton>()!.pressEnabled.Assigned);
        // The counter was attached to the closed panel's button, so a click on the new one leaves
        // it at 2.
        Assert.Equal(2, PressesAfterClick());
    }

    [Fact]
    public void A_load_blocks_open_panels_until_a_frame_after_its_arrival()
    {
        Open("Pause");
        var (load, resume) = (new Outcomes<UiManager.Panel>(), UiActions.FindUi("Resume"));
        Ui.Load("Store", load);
        Assert.False(resume.IsReachable);

        StepUntil(() => load.HasEnded);
        // In the frame of arrival the UI still claims the input although no element can be hit.
        // The block goes one step later.
        Assert.True(Ui.IsHandlingInput());
        Assert.Null(UiActions.UiAt(resume.ScreenRect.Centre));
        Step();
        Assert.False(Ui.InputBlocked);
    }

    // A panel whose arrival fails is never handed over, and nothing cancels its load; its block still ends a frame on.
    [Theory]
    [InlineData("Unknown", "failed", null)]
    [InlineData("Store", "cancel", null)]
    [InlineData("Bare", "cancel", "Could not find the UiPanel object in the scene: Bare")]
    [InlineData("Pause", "cancel", "The panel Pause is already open.")]
    public void A_load_that_goes_wrong_releases_its_block_once(string name, string outcome, string? fault)
    {
        // Bare has no UiPanel object, Pause is open already, Unknown is not registered, and Store
        // is cancelled by the test itself.
        RegisterScene("Bare");
        var (open, load, presses) = (Open("Pause"), new Outcomes<UiManager.Panel>(), 0);
        open.GetPanelData<UiDataStorageNodeButton>()!.pressedAction += () => presses++;
        var resume = UiActions.FindUi("Resume").ScreenRect.Centre;
        var handle = Ui.Load(name, load);
        if (name == "Store")
            handle.Cancel();
        Step(5);
        Click(resume);

        // The click on the open panel must arrive, which shows that its block is gone and not
        // merely reported as gone.
        Assert.Equal((false, 1), (Ui.InputBlocked, presses));
        Assert.Equal(fault, TakeFaults().SingleOrDefault()?.Message);
        // A fresh block is taken before the late Cancel, which must not release a block belonging
        // to someone else. For Bare and Pause this Cancel gives the operation its only outcome;
        // for Unknown and Store an outcome exists and no second one may follow.
        using var block = Ui.BlockInput();
        handle.Cancel();
        Assert.True(Ui.InputBlocked);
        Assert.Equal([outcome], load.Seen);
        Assert.Same(open, Ui.GetPanelByName("Pause"));
        // Neither the second Pause scene nor the cancelled Store may stay behind.
        Assert.Single(Stage.Scenes, scene => scene.Name is "Pause" or "Store");
    }

    [Fact]
    public void A_load_without_an_operation_fails_only_when_a_callback_runs_and_still_releases_its_block()
    {
        // A null operation goes unnoticed at the start, as the load only touches it when it has
        // something to report. Cancel then throws, but the block must be released all the same or
        // input would stay dead.
        var handle = Ui.Load<UiManager.Panel>("Store", null!);
        Assert.True(Ui.InputBlocked);

        Assert.Throws<NullReferenceException>(() => handle.Cancel());
        Assert.False(Ui.InputBlocked);
    }

    [Fact]
    public void A_panel_that_its_caller_closes_on_arrival_is_never_announced_as_open()
    {
        var seen = new List<NotificationUiPanel.State>();
        Ui.Listen<NotificationUiPanel>(Ui, change => seen.Add(change.PanelState));
        // The callback closes the panel before the load has announced it, so listeners get Closed
        // without an Opened before it. The scene goes too, even though it was asked to persist.
        var closing = new DefaultAsynchronousOperation<UiManager.Panel>(panel => panel.Close());
        Ui.Load("Store", closing, persistLoadedScene: true);
        Step(3);

        Assert.Equal([NotificationUiPanel.State.Closed], seen);
        Assert.Equal((false, null), (Ui.InputBlocked, Stage.FindScene("Store")));
    }

    [Fact]
    public void A_scene_change_closes_all_but_persistent_panels_and_ends_the_shared_data()
    {
        var (passing, lasting) = (Open("Pause"), Open("Store", persistent: true));
        var shared = passing.GetSecondaryPanelData<CountingNode>()!;
        Assert.Same(shared, lasting.GetSecondaryPanelData<CountingNode>());
        // Two panels use the shared asset, yet its node is initialised once.
        Assert.Equal(1, shared.Initialisations);

        ChangeScene();
        // The shared node ends with the old scene even though the persistent panel that used it
        // lives on.
        Assert.Equal((false, true, true), (passing.IsBound, lasting.IsBound, shared.IsDestroyed));
        Assert.True(UiActions.FindUi("Store/Resume").IsReachable);
        Assert.Single(Stage.FindAll<EventSystem>());

        // With a callback that does nothing, the persistent panel and the event system end as
        // well.
        ChangeScene(_ => { });
        Step();
        Assert.Null(Stage.FindScene("Store"));
        Assert.Null(EventSystem.Current);
    }

    [Fact]
    public void Delayed_actions_run_on_the_ui_clock_and_end_with_their_panel()
    {
        var (panel, ran) = (Open("Pause"), new List<string>());
        // A stopped game clock must not hold back delayed actions.
        Time.Scale = 0;
        panel.DelayedAction(0, () => ran.Add("now"));
        panel.DelayedActionBlocked(0.04f, () => ran.Add($"blocked {Ui.InputBlocked}"));
        // Two frames are too short for 0.04 s, so only the undelayed action has run and the block
        // still stands. The third frame runs the other one, which records False because its block
        // is released before the action is called.
        Step(2);
        Assert.Equal(["now"], ran);
        Assert.True(Ui.InputBlocked);
        Step();

        panel.DelayedActionBlocked(0.04f, () => ran.Add("too late"));
        // Closing drops the pending action and has to release its block at once, since nothing
        // else would.
        panel.Close();
        Assert.False(Ui.InputBlocked);
        Step(5);
        Assert.Equal(["now", "blocked False"], ran);
    }

    [Fact]
    public void A_canvas_that_first_appears_during_a_block_is_blocked_too()
    {
        // The popup brings its own raycaster and is inactive when the block begins, so a block
        // that only switched off the raycasters it found then would miss it.
        var popup = Block("Popup", Colour.White).BlocksTouches().With(new Canvas(), new GraphicRaycaster()).Inactive();
        Show(popup);
        using (Ui.BlockInput())
        {
            popup.SetActive(true);
            Assert.False(popup.IsReachable);
        }
        Assert.True(popup.IsReachable);
    }

    [Fact]
    public void The_screen_is_occluded_only_by_fully_opaque_images()
    {
        var seen = new List<bool>();
        Ui.Listen<ScreenHasBecomeOccludedByUiNotification>(Ui, _ => seen.Add(true));
        Ui.Listen<ScreenHasStoppedBeingOccludedByUiNotification>(Ui, _ => seen.Add(false));
        SceneObject Corner(Vector2 anchor) => Block("Corner", Colour.White).Sized(100).Pinned(anchor).Occluding();
        // An alpha of 0.999 looks solid but does not count, and no notification is sent for it.
        // Only the change to exactly 1 raises the first one.
        var group = new CanvasGroup { Alpha = 0.999f };
        var panel = Show(Element("Both").With(group).Holding(Corner(Anchor.BottomLeft), Corner(Anchor.TopRight)));
        Assert.False(Ui.IsScreenOccluded);

        group.Alpha = 1;
        Step(2);
        Assert.True(Ui.IsRectangleOccluded(new Rect(Screen.Size / 2, Vector2.One)));
        panel.Close();
        Step(2);
        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void An_identifier_matters_only_among_several_nodes_of_a_type()
    {
        UiDataStorageNodeFloatValue low = new() { identifier = "low" },
            high = new() { identifier = "high" };
        var only = new UiDataStorageNodeIntegerValue();
        var panel = Hold(low, high, only);

        // With a single node of the type the name is ignored, so "other" still finds it. With two,
        // a wrong name gives null and a missing name throws, because the choice would be
        // ambiguous.
        Assert.Same(only, panel.GetPanelData<UiDataStorageNodeIntegerValue>("other"));
        Assert.Same(high, panel.GetPanelData<UiDataStorageNodeFloatValue>("high"));
        Assert.Null(panel.GetPanelData<UiDataStorageNodeFloatValue>("other"));
        Assert.Throws<ArgumentException>(() => panel.GetPanelData<UiDataStorageNodeFloatValue>());
    }

    /// <summary>
    /// Builds the objects of a menu scene: a canvas with the given name, holding a Resume button
    /// with a press node of its own, plus the shared asset.
    /// </summary>
    private static SceneObject[] Menu(string name) =>
        Panel(
            PanelCanvas(name).Holding(Element("Resume").Sized(400).PressedFor(new())),
            shared: Resources.Require<UiDataStorageAsset>("shared")
        );

    private sealed class CountingNode : UiDataStorageNode
    {
        public int Initialisations { get; private set; }

        /// <summary>
        /// Counts calls so that a test can tell one shared initialisation from one per panel.
        /// </summary>
        public override void OnInitialise(UiDataStorageNode? original) => Initialisations++;
    }
}
