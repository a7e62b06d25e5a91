/*
 * Checks when objects are created, enabled, started, disabled and destroyed, also when a hook
 * changes its own object halfway. Probes write their hooks to a journal, and a test compares it
 * after the calls that act at once and again after a step, which brings the starts and the pending
 * destructions. The last test covers searches through the tree and how they treat inactive
 * objects.
 */
namespace Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_clone_of_an_inactive_object_runs_nothing_until_it_is_activated()
    {
        var blueprint = Probe.Blueprint("a");
        blueprint.SetActive(false);

        var clone = blueprint.Clone();
        Step();
        Assert.Equal("", Probe.TakeJournal(perFrame: true));

        clone.SetActive(true);
        // Create and enable run inside SetActive, while start waits for the next step.
        Assert.Equal("a.create a.enable", Probe.TakeJournal());
        Step();
        clone.SetActive(false);
        clone.SetActive(true);
        Step();
        // Start appears once and create not at all: switching the object off and on repeats only
        // disable and enable.
        Assert.Equal("a.start a.disable a.enable", Probe.TakeJournal());
    }

    /// <summary>
    /// Disable is expected only where enable has run, so ending in "create" gives none. Spawn
    /// itself runs create and enable, which means those cases are over before the first step.
    /// </summary>
    [Theory]
    [InlineData("create", false, "a.create")]
    [InlineData("enable", false, "a.create a.enable a.disable")]
    [InlineData("create", true, "a.create a.destroy")]
    [InlineData("enable", true, "a.create a.enable a.disable a.destroy")]
    [InlineData("~frame", true, "a.create a.enable a.start a.disable a.destroy")]
    public void A_hook_may_deactivate_or_destroy_its_own_object(string hook, bool destroy, string expected)
    {
        Action<Probe> end = destroy
            ? probe => probe.SceneObject.DestroyNow()
            : probe => probe.SceneObject.SetActive(false);

        var probe = Probe.Spawn("a", null, (hook, end));
        Step(2);

        // Has to come before TakeJournal, which empties the journal and leaves out the entries
        // with a tilde. For the same reason "~frame" is missing from its expected text.
        Assert.DoesNotContain("a.~late", Probe.Journal);
        Assert.Equal(expected, Probe.TakeJournal());
        Assert.Equal(!destroy, probe.IsAlive());
    }

    [Fact]
    public void A_component_made_during_a_start_starts_after_that_start_returns()
    {
        Probe.Spawn("a", null, ("start", SpawnAnother));

        Step();

        // The new probe is created and enabled inside the running start, but its own start waits
        // until that returns, still within the same step.
        Assert.Equal("a.create a.enable a.start b.create b.enable returned b.start", Probe.TakeJournal());

        static void SpawnAnother(Probe _)
        {
            Probe.Spawn("b");
            Probe.Journal.Add("returned");
        }
    }

    [Fact]
    public void A_destroyed_object_keeps_its_slot_until_the_frame_ends_and_takes_its_children_along()
    {
        var root = Probe.Spawn("root");
        var (first, second) = (Probe.Spawn("first", root), Probe.Spawn("second", root));
        var child = Probe.Spawn("child", first);
        Step();
        Probe.TakeJournal();

        first.SceneObject.Destroy();
        // Until the frame ends the object counts as alive and keeps its place, so the second
        // sibling stays at index 1.
        Assert.True(first.IsAlive());
        Assert.Equal(1, second.Transform.SiblingIndex);
        Step();

        // The whole branch is disabled before any of it is destroyed, parents first.
        Assert.Equal("first.disable child.disable first.destroy child.destroy", Probe.TakeJournal());
        Assert.Equal(0, second.Transform.SiblingIndex);
        Assert.Null(child.OrNull());
        Assert.False(first.SceneObject.IsAlive() || first.Transform.IsAlive());
    }

    [Fact]
    public void Searches_run_depth_first_and_see_inactive_objects_only_when_asked()
    {
        var root = Probe.Spawn("root");
        var hidden = Probe.Spawn("hidden", root);
        Probe.Spawn("deep", hidden).SceneObject.Tag = "Deep";
        Probe.Spawn("last", root);
        Assert.Equal("deep", Stage.FindTagged("Deep")?.Name);

        // "deep" stays switched on itself but counts as inactive through its parent, so it drops
        // out of the searches below.
        hidden.SceneObject.SetActive(false);

        Assert.Equal(["root", "last"], Stage.FindAll<Probe>().Select(probe => probe.Name));
        Assert.Equal(
            ["root", "hidden", "deep", "last"],
            root.FindAllInChildren<Probe>(true).Select(probe => probe.Name)
        );
        Assert.Null(Stage.FindTagged("Deep"));
        // A path finds its target even through an inactive object.
        Assert.Equal("deep", root.Transform.Find("hidden/deep")?.Name);
    }
}
