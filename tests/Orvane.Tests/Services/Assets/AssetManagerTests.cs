/*
 * Tests the asset manager's loads, clones, scene loads and groups, and the handles that tie them
 * into trees. Requests only start work, and outcomes arrive in later steps, so a test can cancel
 * or change the scene first. A handle is finalised once it and its children have ended;
 * ManagedCount returning to zero shows that nothing was left behind.
 */
using Orvane.Tests.Foundation;

namespace Orvane.Tests.Services;

public sealed class AssetManagerTests : FrameworkTest
{
    private readonly AssetManager assets;
    private readonly Outcomes<Note> outcomes = new();

    public AssetManagerTests()
    {
        Resources.Register("Note", () => new Note { text = "authored" });
        Stage.Register("Panel", () => []);
        assets = Boot().AssetManager;
    }

    [Fact]
    public void A_load_shares_the_asset_and_a_clone_copies_it_neither_inside_the_call()
    {
        var cloned = new Outcomes<Note>();
        var load = assets.LoadAsset("Note", outcomes);
        assets.CloneAsset("Note", cloned);
        // Callers may rely on no outcome arriving before LoadAsset or CloneAsset has returned.
        Assert.False(outcomes.HasEnded || cloned.HasEnded);
        Step();

        Assert.Same(Resources.Load<Note>("Note"), outcomes.Result);
        Assert.NotSame(outcomes.Result, cloned.Result);
        Assert.Equal("authored", cloned.Result!.text);
        // A finalised load refuses a cancel by returning false.
        Assert.Equal((true, false, 0), (load.Finalised, load.Cancel(), assets.ManagedCount));
    }

    [Fact]
    public void A_missing_asset_fails_and_finalises()
    {
        var load = assets.CloneAsset("Missing", outcomes);
        Step();

        Assert.Equal("Failed to load asset: 'Missing'.", Assert.IsType<LogError>(outcomes.Error).message);
        Assert.True(load.Finalised);
    }

    [Theory]
    [InlineData(false, "complete")]
    [InlineData(true, "cancel")]
    public void A_tree_finalises_bottom_up_however_its_root_ends(bool cancel, string outcome)
    {
        var group = assets.CreateAssetLoadGroup(outcomes, finaliseAction: () => Diary.Note("group"));
        // The asset hangs below the group and both scenes hang below the asset, so the finalise
        // actions must run as scene, scene, asset, group.
        var outer = assets.LoadAsset("Note", new Outcomes<Note>(), group, () => Diary.Note("asset"));
        for (var i = 0; i < 2; i++)
            assets.LoadAssetScene(
                "Panel",
                new Outcomes<SceneManager.IScene>(),
                false,
                outer,
                () => Diary.Note("scene")
            );
        // Comes before the first step, so the whole tree is cancelled while its loads are pending.
        // The finalise order must be the same as after a normal completion.
        if (cancel)
            group.Cancel();
        Step(3);

        Assert.Equal([outcome], outcomes.Seen);
        Assert.Equal("scene, scene, asset, group", Diary.Take());
        // A finalised group no longer accepts children.
        Assert.Throws<InvalidOperationException>(() => assets.CreateAssetLoadGroup(outcomes, group));
        Assert.Equal(0, assets.ManagedCount);
    }

    [Fact]
    public void A_cancel_from_inside_the_completion_gives_no_second_outcome()
    {
        // Assigned only after the operation is built, which works because the completion runs in
        // Step and not inside LoadAsset.
        AssetManager.IHandle load = null!;
        // The cancel inside the completion returns false, and the outcomes object stays empty
        // because no further outcome is passed on to it.
        var operation = new DefaultAsynchronousOperation<Note>(_ => Diary.Note($"{load.Cancel()}"), outcomes);
        load = assets.LoadAsset("Note", operation, finaliseAction: () => Diary.Note("finalised"));
        Step();

        Assert.Equal("False, finalised", Diary.Take());
        Assert.Empty(outcomes.Seen);
    }

    [Fact]
    public void A_throwing_completion_is_reported_and_leaves_the_load_open_to_a_cancel()
    {
        var load = assets.LoadAsset("Note", new DefaultAsynchronousOperation<Note>(_ => throw new TimeoutException()));
        Step();

        Assert.Same(TakeFault<TimeoutException>(), Assert.Single(Initialiser.Reported));
        // The elements are evaluated from left to right: the load is still open after the
        // exception, the cancel succeeds, and only then is it finalised.
        Assert.Equal((false, true, true), (load.Finalised, load.Cancel(), load.Finalised));
    }

    [Fact]
    public void A_scene_change_cancels_loads_except_persistent_asset_loads()
    {
        var (lasting, scene) = (new Outcomes<Note>(), new Outcomes<SceneManager.IScene>());
        // Nobody ends this group directly. It is finalised because its single child is cancelled
        // by the scene change.
        var group = assets.CreateAssetLoadGroup(new DefaultAsynchronousOperation());
        assets.LoadAsset("Note", outcomes, group);
        assets.LoadAsset("Note", lasting, persistDeactivate: true);
        // Scenes load one at a time, so the second is still on its way when the change comes.
        assets.LoadAssetScene("Panel", new Outcomes<SceneManager.IScene>());
        // Persistence is requested here too, yet the scene load is cancelled: it protects asset
        // loads only.
        assets.LoadAssetScene("Panel", scene, persistDeactivate: true);
        ChangeScene();
        Step(2);

        Assert.Equal(["cancel", "complete", "cancel"], [.. outcomes.Seen, .. lasting.Seen, .. scene.Seen]);
        Assert.Equal((true, 0), (group.Finalised, assets.ManagedCount));
        Assert.Null(Stage.FindScene("Panel"));
    }

    private sealed class Note : Asset
    {
        [Authored]
        public string text = "";
    }
}
