/*
 * Checks how scenes are loaded, unloaded and filled, and how objects move between them. The
 * constructor registers a two-root scene as Room; tests then ask for loads and unloads, which take
 * effect when a frame is stepped. Checks placed on both sides of a Step therefore tell a request
 * from its result.
 */
namespace Engine.Tests;

public sealed class StageTests : EngineTest
{
    public StageTests() => Stage.Register("Room", () => [Probe.Blueprint("a"), Probe.Blueprint("b")]);

    [Fact]
    public void Loads_finish_in_a_later_frame_and_two_scenes_of_one_name_are_distinct()
    {
        var (first, second, unknown) = (Stage.Load("Room"), Stage.Load("Room"), Stage.Load("Nowhere"));
        Assert.False(first.IsDone || unknown.IsDone);

        Step();
        Assert.Equal([first.Result!, second.Result!], Stage.Scenes);
        Assert.True(unknown is { IsDone: true, Result: null });

        var survivor = second.Result!.Roots[0];
        Stage.Unload(first.Result!);
        // The unload has been asked for but no frame has passed, so both scenes are still listed.
        Assert.Equal(2, Stage.Scenes.Count);
        Step();
        Assert.Equal([survivor.Scene!], Stage.Scenes);
    }

    [Fact]
    public void Every_root_of_a_scene_is_in_place_before_the_first_hook_runs()
    {
        SceneObject? found = null;
        // The hook runs on the first root and looks for the last one, so it finds null if roots
        // are placed and woken one at a time.
        var seeker = new Probe { On = { ["create"] = _ => found = Stage.FindNamed("last") } };
        Stage.Register(
            "Room",
            () => [SceneObject.Blueprint("first").AddComponent(seeker).SceneObject, Probe.Blueprint("last")]
        );

        Stage.Load("Room");
        Step();

        Assert.NotNull(found);
    }

    [Fact]
    public void A_single_load_replaces_all_but_lasting_objects_and_becomes_the_home_of_new_ones()
    {
        var (old, lasting) = (Probe.Spawn("old"), Probe.Spawn("lasting"));
        lasting.SceneObject.KeepAcrossScenes();

        var load = Stage.Load("Room", LoadMode.Single);
        Step();

        Assert.Equal((false, true), (old.IsAlive(), lasting.IsAlive()));
        Assert.Same(load.Result, new SceneObject().Scene);
    }

    [Fact]
    public void Parenting_moves_an_object_into_the_parents_scene_with_its_routines_running()
    {
        var mover = Probe.Spawn("mover");
        var home = mover.SceneObject.Scene!;
        var room = Stage.Load("Room");
        mover.StartRoutine(mover.Script(Wait.Seconds(1), "still-running"));
        Step();

        // The move must come before the unload, or the mover would go down with its home scene and
        // its routine with it.
        mover.Transform.SetParent(room.Result!.Roots[0].Transform);
        Stage.Unload(home);
        StepSeconds(1);

        Assert.Same(room.Result, mover.SceneObject.Scene);
        Assert.Contains("still-running", Probe.Journal);
    }
}
