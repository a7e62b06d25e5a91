/*
 * Checks how the scene manager loads, cancels, creates, switches and unloads scenes. Loads are
 * asynchronous: Load queues a request, Step moves it on, and the result lands in delivered, as
 * null when the load failed. A cancelled load writes to Diary instead. A test must therefore step
 * before it reads either of them.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Tests.Foundation;

public sealed class SceneManagerTests : FrameworkTest
{
    private readonly SceneManager scenes;
    private readonly List<SceneManager.IScene?> delivered = [];

    public SceneManagerTests()
    {
        // The factory builds two new roots for each load, so two loads of "Panel" share no
        // objects.
        Stage.Register("Panel", () => [SceneObject.Blueprint("Front"), SceneObject.Blueprint("Back")]);
        scenes = Boot().SceneManager;
    }

    [Fact]
    public void Loads_of_one_name_run_in_turn_and_each_record_unloads_its_own_scene()
    {
        Load("Panel");
        Load("Panel");
        Step();
        // Both loads were requested, but one step delivers only the first; the second needs its
        // own step.
        Assert.Single(delivered);
        Step();

        var (first, second) = (delivered[0]!.RootSceneObjectList[0], delivered[1]!.RootSceneObjectList[0]);
        // Both scenes are called "Panel", so a lookup by name could hit the first one. Its root
        // must survive, while the second root goes with its scene even though destroySceneObjects
        // is false.
        delivered[1]!.Unload(destroySceneObjects: false);
        Step();
        Assert.Equal((false, true, 1), (first.IsDestroyed, second.IsDestroyed, scenes.ManagedCount));
    }

    [Fact]
    public void A_cancelled_load_says_so_once_and_leaves_nothing_behind()
    {
        var load = Load("Panel");
        // The calls run from left to right: the first cancels and returns true, the second finds
        // nothing left to cancel and returns false.
        Assert.Equal((true, false), (load.Cancel(), load.Cancel()));
        Step(3);

        Assert.Equal("cancelled", Diary.Take());
        Assert.Empty(delivered);
        Assert.Null(Stage.FindScene("Panel"));
        Assert.False(scenes.IsManagedSceneLoad("Panel"));
    }

    [Fact]
    public void A_missing_scene_fails_without_blocking_the_manager()
    {
        Load("Missing");
        scenes.LoadScene("Missing");
        Step(2);

        // Only the additive load has a callback, so one null is expected for two failed loads.
        Assert.Null(Assert.Single(delivered));
        Assert.False(scenes.Busy || scenes.IsManagedSceneLoad("Missing"));
        Assert.Throws<ArgumentException>(() => scenes.LoadScene("Main"));
        // A normal change of scene must still work after the failures.
        ChangeScene();
    }

    [Fact]
    public void A_change_of_the_main_scene_lets_go_of_the_resources_that_nothing_refers_to()
    {
        var builds = 0;
        // The counter tells a cached mesh from a rebuilt one. The first NameOf makes "Build 1"; if
        // that mesh outlived the scene change, the last assertion would see it instead of "Build
        // 2".
        Resources.Register("Stale", () => new Mesh { Name = $"Build {++builds}" });
        NameOf("Stale");
        ChangeScene();

        Assert.Equal("Build 2", NameOf("Stale"));
    }

    // Out of line, so that the test's own frame never holds the resource.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string NameOf(string path) => Resources.Require<Mesh>(path).Name;

    [Fact]
    public void Only_persistent_scenes_outlive_a_change_of_the_main_scene()
    {
        var moved = new SceneObject();
        // The object is handed to the persistent scene, so it must survive the change along with
        // it.
        scenes.CreateScene("Lasts", persistent: true, [moved]);
        scenes.CreateScene("Goes");
        ChangeScene();

        Assert.Equal(["Lasts", "Main 2"], Stage.Scenes.Select(scene => scene.Name));
        Assert.False(moved.IsDestroyed);
    }

    [Fact]
    public void The_manager_s_shutdown_unloads_the_persistent_scenes_too()
    {
        scenes.CreateScene("Lasts", persistent: true);
        Initialiser.Exit();
        Step();

        Assert.Null(Stage.FindScene("Lasts"));
    }

    [Fact]
    public void Switching_a_scene_on_brings_back_only_the_roots_that_were_active()
    {
        Load("Panel");
        Step();
        var scene = delivered[0]!;
        // One root is switched off before the scene is. Switching the scene back on must restore
        // [true, false] and not turn on every root.
        scene.RootSceneObjectList[1].SetActive(false);

        scene.SetActive(false);
        Assert.DoesNotContain(scene.RootSceneObjectList, root => root.ActiveSelf);
        scene.SetActive(true);
        Assert.Equal([true, false], scene.RootSceneObjectList.Select(root => root.ActiveSelf));
    }

    private SceneManager.ISceneLoadHandle Load(string name) =>
        scenes.LoadSceneAdditive(name, synchronous: false, delivered.Add, () => Diary.Note("cancelled"));
}
