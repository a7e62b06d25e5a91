/*
 * Checks the life of a run, from boot through the asset phase and scene changes to the exit, and
 * the rules on who owns managers and managed objects. Tests boot a TestInitialiser with the
 * managers that it should acquire, then step frames, change scene or exit, and compare the order
 * of the notes that hooks and listeners leave in the Diary. A manager that the next scene acquires
 * again is carried over, and one that it leaves out is shut down. Diary.Take also empties the
 * notes, so each comparison covers what happened since the last one.
 */
namespace Orvane.Tests.Foundation;

public sealed class LifecycleTests : FrameworkTest
{
    [Fact]
    public void A_run_boots_changes_scene_and_exits_in_order()
    {
        RegisterScene("Assets");
        var first = Boot(
            scene =>
            {
                scene.AcquireManager<Kept>();
                scene.AcquireManager<Dropped>();
                Watch(scene, "first");
                Watch<NotificationBeforeLoadSceneAssets>(scene, _ => "before");
                Watch<NotificationLoadSceneAssets>(scene, _ => "loading");
                Watch<NotificationAssetSceneLoaded>(scene, _ => $"in {Stage.ActiveScene.Name}");
                Watch<NotificationLoadSceneAssetsComplete>(scene, _ => "loaded");
                Watch<NotificationSceneTransitionComplete>(scene, Describe);
            },
            assetScene: "Assets"
        );
        // Initialise and register run together for each manager as it is acquired. From activation
        // on, both managers finish one hook before either gets the next. The transition has no
        // previous scene yet, hence the empty name before the arrow in >Main.
        Assert.Equal(
            "Kept initialise, Kept register, Dropped initialise, Dropped register, Kept activate, Dropped activate, "
                + "first on, before, Kept load, Dropped load, loading, Kept scene, Dropped scene, in Assets, "
                + "loaded, >Main, Kept complete, Dropped complete",
            Diary.Take()
        );

        // Fetched before the change, so that the instances can be compared with what the new scene
        // holds.
        var (kept, dropped) = (Get<Kept>(), Get<Dropped>());
        var second = ChangeScene(scene =>
        {
            Diary.Note($"in {Stage.ActiveScene.Name}");
            scene.AcquireManager<Probe>();
            scene.AcquireManager<Kept>();
            Watch(scene, "second");
            Watch<NotificationSceneTransitionComplete>(scene, Describe);
        });
        // Kept is carried over, so it is registered and reactivated but not initialised again.
        // Dropped shuts down only after the new scene's managers are active, and before the scene
        // itself reports that it is on.
        Assert.Equal(
            "Kept deactivate, Dropped deactivate, first off, in Main 2, Probe initialise, Probe register, "
                + "Kept register, Probe activate, Kept reactivate, Dropped shutdown, second on, "
                + "Probe load, Kept load, Main>Main 2",
            Diary.Take()
        );
        Assert.Same(kept, Get<Kept>());
        // A manager that is carried over is moved under the new initialiser, or it would be
        // destroyed with the old one.
        Assert.Same(second.Transform, kept.Transform.Parent);
        Assert.Null(dropped.Initialiser);
        Assert.True(first.IsDestroyed && dropped.IsDestroyed);
        Assert.Equal(["Main 2"], Stage.Scenes.Select(scene => scene.Name));

        Manager[] shutDown = [second.DebugManager, second.AssetManager, second.SceneManager, second.ExecutionManager];
        // The owned objects are created in the reverse of the expected order, so the notes can
        // only come out right if the managers' own order of shutdown decides them.
        foreach (var manager in shutDown.Reverse())
            manager.CreateManagedObject<Manager, Owned>(manager.Name);
        second.Exit();
        Assert.Equal("DebugManager, AssetManager, SceneManager, ExecutionManager", Diary.Take());
        Assert.True(App.QuitRequested && kept.IsDestroyed);
    }

    [Fact]
    public void Managers_acquired_by_a_manager_come_before_or_after_it_and_are_found_by_exact_type()
    {
        Boot(scene => Assert.Same(scene.AcquireManager<Middle>(), scene.AcquireManager<Middle>()));

        // Kept is acquired while Middle initialises and so precedes it, while Dropped is acquired
        // as Middle registers and so follows. The five skipped managers were acquired before
        // these.
        Assert.Equal(
            ["Kept", "Middle", "Dropped"],
            Initialiser.AcquiredManagers.Skip(5).Select(manager => manager.Name)
        );
        // Kept and Dropped both derive from Probe, yet the lookup by type finds neither; only the
        // implementer list takes derived types into account.
        Assert.False(Initialiser.TryGetManager<Probe>(out _));
        Assert.Equal([Get<Kept>(), Get<Dropped>()], Initialiser.GetManagerImplementerList<Probe>());
        Assert.Throws<InvalidOperationException>(Initialiser.AcquireManager<Kept>);
    }

    [Fact]
    public void A_manager_that_the_scene_holds_gets_its_hooks_under_the_type_that_it_is_acquired_as()
    {
        Probe? held = null;
        // The component is a Kept on an object of the scene but is acquired as Probe, so it is
        // found as Probe while its notes still carry the name Kept. Acquiring it also moves it
        // under the initialiser.
        Boot(scene => held = scene.AcquireManager<Probe>(new SceneObject("Held").AddComponent<Kept>()));

        Assert.StartsWith("Kept initialise, Kept register, Kept activate", Diary.Take());
        Assert.Same(held, Get<Probe>());
        Assert.Same(Initialiser.Transform, held!.Transform.Parent);
    }

    [Fact]
    public void Two_blueprints_for_one_manager_fail_the_set_up()
    {
        // Both blueprints derive from Probe, so either could serve for it, and the set-up must
        // fail instead of picking one.
        UseBlueprint(new Kept());
        UseBlueprint(new Dropped());
        BeginBoot(new TestInitialiser { Acquire = scene => scene.AcquireManager<Probe>() });

        Assert.StartsWith("There are 2 manager blueprints for Probe.", TakeFault<InvalidOperationException>().Message);
        Assert.False(Initialiser.Activated);
    }

    /// <summary>
    /// The first two hooks fail before the initialiser counts as activated and the other three
    /// after it, which is what the flag states.
    /// </summary>
    [Theory]
    [InlineData("initialise", false)]
    [InlineData("activate", false)]
    [InlineData("load", true)]
    [InlineData("scene", true)]
    [InlineData("complete", true)]
    public void A_failing_hook_is_reported_once_and_raised_again(string hook, bool inAssetPhase)
    {
        UseBlueprint(new Probe { failIn = hook });
        RegisterScene("Assets");
        BeginBoot(new TestInitialiser { Acquire = scene => scene.AcquireManager<Probe>(), assetSceneName = "Assets" });
        Step(5);

        // The fault and the single reported error must be the same exception object, not a copy or
        // a wrapper.
        Assert.Same(TakeFault<TimeoutException>(), Assert.Single(Initialiser.Reported));
        Assert.Equal(inAssetPhase, Initialiser.Activated);
        if (!inAssetPhase)
            return;

        // The failing hook is the last note, so no later hook ran, and the phase must not count as
        // loaded.
        Assert.EndsWith($"Probe {hook}", Diary.Take());
        Assert.False(Initialiser.HasLoaded);
    }

    [Fact]
    public void The_steps_of_the_asset_phase_are_given_once_and_only_while_managers_are_acquired()
    {
        var scenes = Boot().SceneManager;
        Assert.Equal(
            [
                "PrepareLoadAssetsAction can only be assigned from Initialiser.OnInitialise",
                "LoadAssetsAction can only be assigned from Initialiser.OnInitialise",
            ],
            new Action[]
            {
                () => scenes.PrepareLoadAssetsAction = _ => { },
                () => scenes.LoadAssetsAction = _ => { },
            }.Select(assign => Assert.Throws<InvalidOperationException>(assign).Message)
        );

        // A second boot in one test needs a fresh start first.
        Restart();
        // Here the assignment comes in time, while managers are being acquired, but the action has
        // already been given, so it is refused for that reason instead.
        BeginBoot(
            new TestInitialiser
            {
                Acquire = scene => ((SceneInitialiser)scene).SceneManager.LoadAssetsAction = _ => { },
            }
        );
        Assert.Equal("LoadAssets action has already been assigned", TakeFault<InvalidOperationException>().Message);
    }

    [Fact]
    public void A_missing_asset_scene_is_reported_and_the_phase_never_completes()
    {
        BeginBoot(new TestInitialiser { assetSceneName = "Missing" });
        Watch<NotificationLoadSceneAssetsComplete>(Initialiser, _ => "loaded");
        Step(5);
        // The exit is included so that it, too, is shown not to send the completion notice.
        Initialiser.Exit();

        Assert.Equal("Failed to load scene: 'Missing'.", TakeFault<InvalidOperationException>().Message);
        Assert.Single(Initialiser.Reported);
        Assert.False(Initialiser.HasLoaded);
        Assert.Empty(Diary.Take());
    }

    /// <summary>
    /// Hesitant keeps the completion action instead of calling it, so the phase waits until the
    /// test gives its verdict. Either verdict must leave the scene manager free again.
    /// </summary>
    [Theory]
    [InlineData(true, "Probe load")]
    [InlineData(false, "")]
    public void The_prepare_step_holds_the_phase_back_and_may_refuse_it(bool verdict, string expected)
    {
        var scene = BeginBoot(new Hesitant { Acquire = scene => scene.AcquireManager<Probe>() });
        Step(5);
        Diary.Take();
        // While the phase waits, another scene load is refused, and the message ends with the
        // state that stands in the way.
        var refusal = Assert.Throws<InvalidOperationException>(() => scene.SceneManager.LoadScene("Other"));
        Assert.EndsWith("PreparingLoad", refusal.Message);

        scene.Decide!(verdict);
        Step(2);
        Assert.Equal((expected, verdict, false), (Diary.Take(), scene.HasLoaded, scene.SceneManager.Busy));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_exit_scene_quits_once_it_is_both_loaded_and_ready(int framesBeforeReady)
    {
        var scene = BeginBoot(new ExitInitialiser());
        Step(framesBeforeReady);
        Assert.False(App.QuitRequested);

        scene.Ready();
        // With three frames gone the scene is already loaded, so Ready quits at once; with none,
        // the quit has to wait for the next frame.
        Assert.Equal(framesBeforeReady > 0, App.QuitRequested);
        Step();
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void An_exit_takes_its_tokens_from_the_scene_manager_on_before_it_ends_any_manager()
    {
        var scene = Boot();
        // A token left open on the asset manager stops the exit at its second token.
        _ = new BaseManager.Activation(scene.AssetManager);

        // The exit first takes the scene manager's token, then fails on the asset manager's, which
        // is already taken.
        var refusal = Assert.Throws<InvalidOperationException>(scene.Exit);
        Assert.Equal("Manager is already being activated", refusal.Message);
        // The scene manager's token is still held after the failure, so another is refused. The
        // debug manager's was never reached, so taking one succeeds.
        Assert.Throws<InvalidOperationException>(() => new BaseManager.Activation(scene.SceneManager));
        _ = new BaseManager.Activation(scene.DebugManager);
        Assert.False(App.QuitRequested);
        Assert.Same(scene, scene.DebugManager.Initialiser);
    }

    [Fact]
    public void Pause_reports_alternate_through_pauses_scene_changes_and_quitting()
    {
        Boot<Pauser>();
        App.SetPaused(true);
        App.SetPaused(false);
        ChangeScene();
        App.Shutdown();

        // The boot gives the first run, the two SetPaused calls a pause and a run, the scene
        // change another pair, and the shutdown the last pause.
        Assert.Equal("run, pause, run, pause, run, pause", Diary.Take());
    }

    [Fact]
    public void Owned_objects_end_at_the_scene_change_unless_they_are_persistent()
    {
        var manager = Boot<Plain>();
        Owned Own(string name) => manager.CreateManagedObject<Manager, Owned>(name);
        var (first, second, lasting) = (Own("first"), Own("second"), Own("lasting"));
        // first releases second while the manager is going through its objects, so second must
        // still end exactly once.
        first.Ending = () => manager.ReleaseManagedObject(second);
        ((IListenAndNotify)first).Listen<Ping>(first, _ => Diary.Note("heard"));
        first.RegisterForUpdate(UpdateType.Update);
        manager.PersistManagedObject(lasting);
        // Persisting the same object twice is allowed and must not list it twice.
        manager.PersistManagedObject(lasting);

        ChangeScene();
        // The manager outlives the change, but first has ended, so its listener must no longer
        // hear the ping.
        manager.Trigger(new Ping());
        Assert.Equal("first, second", Diary.Take());
        Assert.Equal([lasting], manager.GetManagedObjects<Owned>());
        Assert.False(first.IsRegisteredForUpdate(UpdateType.Update));

        // This scene acquires nothing, so the manager itself is dropped, and the persistent object
        // ends with it.
        ChangeScene(_ => { });
        Assert.Equal("lasting", Diary.Take());
    }

    [Fact]
    public void An_object_made_while_the_others_end_stays_owned_until_the_next_change()
    {
        var manager = Boot<Plain>();
        var first = manager.CreateManagedObject<Manager, Owned>("first");
        // The new object joins the manager in the middle of its clean-up. It must be neither ended
        // in the same pass nor lost, so the count is one until the next change.
        first.Ending = () => manager.CreateManagedObject<Manager, Owned>("late");

        ChangeScene();
        Assert.Equal("first", Diary.Take());
        Assert.Equal(1, manager.ManagedCount);

        ChangeScene();
        Assert.Equal("late", Diary.Take());
        Assert.Equal(0, manager.ManagedCount);
    }

    [Fact]
    public void An_object_has_one_owner()
    {
        var manager = Boot<Plain>();
        var owned = manager.CreateManagedObject<Manager, Owned>("owned");

        Assert.Throws<InvalidOperationException>(() => owned.OnInitialise(Initialiser.DebugManager));
        // Only the owner may release an object; the message names the manager that was wrongly
        // asked.
        var error = Assert.Throws<InvalidOperationException>(() =>
            Initialiser.DebugManager.ReleaseManagedObject(owned)
        );
        Assert.Contains("Ensure DebugManager.Create", error.Message);
        Assert.False(owned.IsBound);

        // An object of another kind of manager is taken in before its binding fails.
        var stray = new OwnedByPlain();
        Assert.Throws<InvalidCastException>(() =>
            Initialiser.DebugManager.RegisterManagedObject<Plain, OwnedByPlain>(stray)
        );
        Assert.Equal((1, false), (Initialiser.DebugManager.ManagedCount, stray.IsBound));

        // Persisting what another manager owns fails, and leaves the object in this one's persistent set.
        var foreign = manager.CreateManagedObject<Manager, Owned>("foreign");
        var refusal = Assert.Throws<InvalidOperationException>(() =>
            Initialiser.DebugManager.PersistManagedObject(foreign)
        );
        Assert.Equal(
            "Managed object cannot be found. Ensure that it is created with CreateManaged*Object()?",
            refusal.Message
        );
        // The two are the stray object from above and the foreign one, since persistent objects
        // count as well.
        Assert.Equal(2, Initialiser.DebugManager.ManagedCount);
    }

    private sealed class OwnedByPlain : ManagedObject<Plain>;

    [Fact]
    public void A_second_root_is_refused_and_its_end_leaves_the_first_in_place()
    {
        var root = HierarchyHelper.orvaneRoot;
        // The second root is destroyed at once, and its end must not clear the instance that the
        // first one set.
        new SceneObject().AddComponent<OrvaneRoot>().DestroyNow();

        TakeFault<InvalidOperationException>();
        Assert.Same(root, OrvaneRoot.Instance);
    }

    [Fact]
    public void An_initialiser_makes_objects_in_its_own_scene_while_another_is_active()
    {
        RegisterScene("Assets");
        // After this boot the asset scene is the active one, so an object made without regard to
        // its initialiser would land there and not in Main.
        var made = Boot(assetScene: "Assets").Scene.CreateSceneObject();

        Assert.Equal(("Main", "Game Objects"), (made.Scene!.Name, made.Transform.Parent!.Name));
    }

    [Fact]
    public void An_initialiser_switches_the_log_off_and_keeps_it_out_of_the_report_of_a_crash()
    {
        // Written while no initialiser has yet switched the log off, so its absence from the crash
        // report shows that earlier entries are kept out too.
        Log.Warning("before the initialiser");
        Boot();
        Log.Warning("after it");
        Assert.Equal((false, 0), (Log.Enabled, CrashReporter.LogBufferSize));

        // The fault is raised in the next frame: Step passes it on, and a single crash file must
        // have been written by then.
        Host.DisplayFault = new InvalidOperationException("The graphics device was lost.");
        Assert.Throws<InvalidOperationException>(() => Step());

        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "crash-*.txt")));
        Assert.Contains("The graphics device was lost.", report, StringComparison.Ordinal);
        Assert.DoesNotContain("Warning", report, StringComparison.Ordinal);
    }

    private static string Describe(NotificationSceneTransitionComplete change) =>
        $"{change.PreviousScene}>{change.LoadedScene}";

    private static void Watch(Initialiser scene, string name)
    {
        scene.InitialiserHasActivated += () => Diary.Note($"{name} on");
        scene.InitialiserHasDeactivated += () => Diary.Note($"{name} off");
    }

    /// <summary>
    /// The scene is both the sender's owner and the listener, so the notes stop with it at a scene
    /// change.
    /// </summary>
    private static void Watch<T>(Initialiser scene, Func<T, string> describe)
        where T : INotification => scene.NotificationManager.Listen<T>(scene, seen => Diary.Note(describe(seen)));

    /// <summary>
    /// Kept and Dropped add nothing to Probe; they are separate types so that one can be carried
    /// over while the other is left out.
    /// </summary>
    private sealed class Kept : Probe;

    private sealed class Dropped : Probe;

    private sealed class Middle : Manager
    {
        protected override void OnInitialise() => Initialiser.AcquireManager<Kept>();

        protected override void OnRegister() => Initialiser.AcquireManager<Dropped>();
    }

    private sealed class Pauser : Manager
    {
        protected override void OnPause(bool paused) => Diary.Note(paused ? "pause" : "run");
    }

    private sealed class Hesitant : TestInitialiser
    {
        public Action<bool>? Decide { get; private set; }

        protected override void PrepareLoadAssets(Action<bool>? completionAction) => Decide = completionAction;
    }

    private sealed class Owned(string name) : ManagedObject<Manager>
    {
        public Action? Ending { get; set; }

        public override UpdateState OnUpdate() => UpdateState.Updating;

        public override void OnShutdown()
        {
            Diary.Note(name);
            // Ending runs before the base shutdown, so a test can act on the manager while this
            // object is still being ended.
            Ending?.Invoke();
            base.OnShutdown();
        }
    }
}
