/*
 * Runs animator controllers on the child object set up by ClipTest and checks states, transitions,
 * layers and timing. Slide moves the child from 0 to 8 in one second and a frame lasts an eighth,
 * so X equals the number of frames played in most of these checks. Tests set parameters, step
 * frames or call Advance, then read X and the current state's name. A change of state is seen on a
 * step after the parameter is set, not at the setting itself.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : ClipTest
{
    /// <summary>
    /// Idle has no tracks, so while it plays nothing writes to the child; Go is the state whose
    /// progress X shows.
    /// </summary>
    private static AnimatorController IdleAndGo() => new(new AnimationClip("Idle"), Slide("Go", 0, 8));

    private Animator Add(AnimatorController controller) => Root.AddComponent(new Animator { Controller = controller });

    [Fact]
    public void A_trigger_plays_a_state_to_its_end_and_the_object_is_then_given_back()
    {
        Child.Transform.LocalPosition = new(-1, 0, 0);
        var animator = Add(IdleAndGo().GoFromAny("Go", When.Triggered("go")).Go("Go", "Idle"));

        animator.SetTrigger("go");
        Step(4);
        Assert.Equal(4, X);

        animator.SetTrigger("go");
        // The trigger fires while Go is already at 4 and starts it over, so eight more frames end
        // at 8. The last frame still belongs to Go, and the way back is taken on the next step.
        Step(8);
        Assert.Equal((8, "Go"), (X, animator.CurrentState().Name));

        Step();
        // The child returns to -1, where it stood before Go, and not to Go's first or last pose.
        Assert.Equal((-1, "Idle"), (X, animator.CurrentState().Name));

        Child.Transform.LocalPosition = new(50, 0, 0);
        animator.Advance(1);
        // Once Idle is reached, the child can be moved by others: a second of play leaves the 50
        // alone.
        Assert.Equal(50, X);
    }

    [Theory]
    [InlineData(2, 0.6f, "Go")]
    [InlineData(2, 0.5f, "Idle")]
    [InlineData(3, 0.6f, "Idle")]
    public void Every_condition_must_hold(int index, float progress, string state)
    {
        // Above is strict, so a progress of exactly 0.5 does not pass. The parameters come from
        // the conditions themselves.
        var animator = Add(IdleAndGo().Go("Idle", "Go", When.Is("index", 2), When.Above("progress", 0.5f)));

        animator.SetInt("index", index);
        animator.SetFloat("progress", progress);
        // Setting a name that no condition uses is allowed and adds nothing to Parameters.
        animator.SetBool("unknown", true);
        Step();

        Assert.Equal(state, animator.CurrentState().Name);
        Assert.Equal([new("index", ParameterKind.Int), new("progress", ParameterKind.Float)], animator.Parameters);
    }

    [Fact]
    public void A_flag_does_not_restart_its_state_and_an_exit_time_holds_a_transition_back()
    {
        // The exit time counts in lengths of the state, so 2 means sixteen frames of the
        // one-second clip.
        var animator = Add(IdleAndGo().GoFromAny("Go", When.On("on")).Go("Go", "Idle", When.Off("on"), exitTime: 2));
        animator.SetBool("on", true);
        Step(3);
        // The flag stays on, yet the transition from any state does not re-enter Go each frame;
        // otherwise X would not reach 3.
        Assert.Equal(3, X);

        animator.SetBool("on", false);
        // 3 + 13 frames reach exactly 2 lengths. As with a plain end, the transition is taken on
        // the step after that.
        Step(13);
        Assert.Equal("Go", animator.CurrentState().Name);
        Step();
        Assert.Equal("Idle", animator.CurrentState().Name);
    }

    [Fact]
    public void A_cross_fade_that_is_interrupted_carries_on_from_what_is_shown()
    {
        var animator = Add(
            new AnimatorController(Slide("Low", 0, 0), Slide("High", 8, 8))
                .Go("Low", "High", When.On("high"), fade: 1)
                .Go("High", "Low", When.Off("high"), fade: 0.5f)
        );
        // Lets Low be entered first, so that raising the flag starts a fade from it.
        Step();

        animator.SetBool("high", true);
        Step(4);
        // Four of the fade's eight frames mix 0 and 8 evenly.
        Assert.Equal(4, X);

        animator.SetBool("high", false);
        Step();
        // The way back takes four frames from the 4 on show, so one frame removes a quarter and
        // leaves 3. Starting from High's full 8 would show 6.
        Assert.Equal(3, X);
    }

    [Fact]
    public void One_trigger_moves_every_layer_and_the_higher_overrides_only_while_it_plays()
    {
        // The calls to Go that follow Layer describe the new layer, not the base. Both layers
        // listen for the same trigger, and using it in one must not take it from the other.
        var animator = Add(
            IdleAndGo()
                .Go("Idle", "Go", When.Triggered("go"))
                .Layer(new AnimationClip("Quiet"), Slide("Over", 100, 100))
                .Go("Quiet", "Over", When.Triggered("go"))
                .Go("Over", "Quiet", exitTime: 0.25f)
        );

        animator.SetTrigger("go");
        Step(2);
        Assert.Equal(100, X);
        Step();
        // Over leaves after a quarter of its length, which is two frames. The base has played on
        // underneath, so its third frame shows at once.
        Assert.Equal((3, "Quiet"), (X, animator.CurrentState(1).Name));
    }

    [Fact]
    public void A_finished_animator_rests_while_its_normalised_time_goes_on()
    {
        var animator = Add(
            new AnimatorController(Slide("Go", 0, 8).Raising("z", 1)).Parameter("x", ParameterKind.Bool)
        );
        Step(16);
        // The bool is false already, so this changes nothing and must not end the rest.
        animator.SetBool("x", false);
        Assert.True(animator.IsResting);
        Assert.Equal(2, animator.CurrentState().NormalisedTime);

        animator.Speed = 2;
        Step(4);
        // Four frames at double speed add one length to the 2. The event at the end was heard
        // once, though time has run well past it.
        Assert.Equal((3, "z"), (animator.CurrentState().NormalisedTime, Ear.Heard));
    }

    [Fact]
    public void Playing_and_changing_state_allocates_nothing()
    {
        var animator = Add(IdleAndGo().GoFromAny("Go", When.Triggered("go"), fade: 0.2f).Go("Go", "Idle"));
        // The first rounds may allocate, for instance while code is compiled and buffers grow;
        // only what a later round costs is measured.
        for (var warmUp = 0; warmUp < 3; warmUp++)
            PlayThrough();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayThrough();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayThrough()
        {
            animator.SetTrigger("go");
            // Twenty steps of an eighth make 2.5 seconds, enough for the fade, the one-second Go
            // and the way back to Idle, so each round begins from the same state. Advance is
            // called directly to keep the rest of the engine's frame out of the count.
            for (var i = 0; i < 20; i++)
                animator.Advance(0.125f);
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Deactivation_starts_over_and_misses_triggers_unless_the_state_is_kept(bool keeps, float x)
    {
        var animator = Add(IdleAndGo().Go("Idle", "Go", When.Triggered("go")));
        animator.KeepsStateWhileInactive = keeps;
        animator.SetTrigger("go");
        Step(2);

        Root.SetActive(false);
        // Set while inactive. Without kept state it is lost, since otherwise the step after
        // reactivation would show 1 instead of 0.
        animator.SetTrigger("go");
        Step(3);
        Root.SetActive(true);
        Step();

        // With kept state the two frames from before carry on with one more, giving 3; the three
        // inactive frames do not count.
        Assert.Equal(x, X);
    }

    [Fact]
    public void A_disabled_animator_waits_and_can_be_posed_by_hand()
    {
        var animator = Add(IdleAndGo().Go("Idle", "Go", When.Triggered("go")));
        animator.Enabled = false;
        // Unlike deactivation, disabling keeps the trigger, which takes effect on the first frame
        // after enabling.
        animator.SetTrigger("go");
        Step(2);
        animator.Enabled = true;
        Step();
        Assert.Equal(1, X);

        animator.Enabled = false;
        animator.Play("Go", normalisedTime: 1);
        // A disabled animator still obeys a direct call to Advance. The clip is already at its
        // end, so the extra second leaves the child at 8.
        animator.Advance(1);
        Assert.Equal(8, X);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Only_an_unscaled_animator_plays_while_game_time_stands(bool unscaled, float x)
    {
        Add(new AnimatorController(Slide("Go", 0, 8))).UsesUnscaledTime = unscaled;
        Time.Scale = 0;
        Step(2);
        Assert.Equal(x, X);
    }

    [Fact]
    public void A_replaced_child_is_found_when_a_state_next_begins()
    {
        var animator = Add(IdleAndGo().GoFromAny("Go", When.Triggered("go")));
        animator.SetTrigger("go");
        Step();
        // The state that is playing has lost its target, and the next step must get through that
        // without a fault.
        Child.DestroyNow();
        var replacement = new SceneObject("Child").Transform;
        replacement.SetParent(Root.Transform);
        Step();

        // Go begins again and looks up "Child" by name, which now leads to the replacement.
        animator.SetTrigger("go");
        Step(2);

        Assert.Equal(2, replacement.LocalPosition.X);
    }
}
