/*
 * Binds animation populators to data nodes on a shown panel, then writes to the nodes and reads
 * the result off the object. For transitions the populator gives the clock its length, and setting
 * AnimateState runs the clock Forward to End or Backward to Start. The last two tests use a node
 * of another kind, which passes triggers, parameters and speed to a real Animator.
 */
using static Building.Build;
using State = Orvane.Ui.UiDataStorageNodeAnimate.State;

namespace Orvane.Tests;

public sealed class AnimationPopulatorTests : PanelTest
{
    /// <summary>
    /// The test framework constructs the class anew for each case, so the clock carries no state
    /// from one case to another.
    /// </summary>
    private readonly UiDataStorageNodeAnimate clock;

    public AnimationPopulatorTests() => clock = new();

    [Theory]
    [InlineData("group")]
    [InlineData("graphic")]
    [InlineData("scale")]
    [InlineData("material")]
    [InlineData("mesh")]
    [InlineData("clip")]
    public void A_transition_takes_the_length_of_its_animation_both_ways(string kind)
    {
        // The curve and the "In" clip both run from 0 to 1 in half a second, so a single list of
        // expected values serves the curve populators and the clip one alike.
        var (curve, shared) = (Curve.Linear(0, 0, 0.5f, 1), new Material());
        var card = Block("Card", Colour.White).Scaled(2).With(new CanvasGroup(), out var group);
        var (image, mesh) = (card.GetComponent<Image>()!, Mesh(new Mesh(), shared));
        image.Material = shared;
        card.Holding(Make("Model").With(mesh))
            .With(Playing(Clip("In", Fading(0).To(1, 0.5f, Ease.Linear))), out var player);
        // The clip player writes the same group alpha that the "group" case reads, so it is
        // enabled only where the clip itself is under test.
        player.Enabled = kind == "clip";
        (UiAnimatePopulator populator, Func<float> read) = kind switch
        {
            "group" => Pair(new UiAnimatePopulatorAlpha { canvasGroup = group }, () => group.Alpha),
            "graphic" => Pair(new UiAnimatePopulatorAlpha { graphic = image }, () => image.Tint.A),
            "scale" => Pair(new UiAnimatePopulatorScale(), () => card.Transform.LocalScale.X / 2),
            "material" => Pair(
                new UiAnimatePopulatorShaderFloatProperty { maskableGraphic = image, shaderPropertyName = "_Wipe" },
                () => image.Material.GetFloat("_Wipe", -1)
            ),
            "mesh" => Pair(
                new Ui3dAnimatePopulatorShaderFloatProperty { meshRenderer = mesh, shaderPropertyName = "_Wipe" },
                () => mesh.OwnMaterial.GetFloat("_Wipe", -1)
            ),
            _ => Pair(new UiAnimatePopulatorSingleClip { cachedAnimation = player }, () => group.Alpha),
        };
        (populator as UiAnimatePopulatorCurve)?.curve = curve;
        Show(card.Bound(populator, clock));

        // Half a second is 30 frames. Fifteen forward give 0.5 and 17 more overrun to 1; then 6
        // back take off 6/30, leaving 0.8, and 26 more overrun to 0.
        float[] shown =
        [
            After(State.Start, 5),
            After(State.Forward, 15),
            After(State.Forward, 17),
            After(State.Backward, 6),
            After(State.Backward, 26),
        ];
        Assert.Equal([0, 0.5f, 1, 0.8f, 0], shown, (a, b) => Math.Abs(a - b) < 0.001f);
        // The clock has returned to Start by itself, and the shared material never received the
        // property, so the shader populators must write to the object's own material.
        Assert.Equal((State.Start, false), (clock.AnimateState, shared.Has("_Wipe")));

        float After(State state, int frames)
        {
            clock.AnimateState = state;
            Step(frames);
            return read();
        }

        static (UiAnimatePopulator, Func<float>) Pair(UiAnimatePopulator populator, Func<float> read) =>
            (populator, read);
    }

    /// <summary>
    /// The curve value multiplies the authored scale of 2 after being limited to 0 to 1: 1.2 gives
    /// 2 rather than 2.4, and -0.3 gives 0. A constant curve has no length, so a single step
    /// carries Forward to End.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 2)]
    [InlineData(-0.3f, 0)]
    public void A_scale_stays_within_the_authored_one_and_no_length_ends_at_once(float value, float expected)
    {
        var card = Element("Card").Scaled(2);
        Show(card.Bound(new UiAnimatePopulatorScale { curve = Curve.Constant(value) }, clock));
        clock.AnimateState = State.Forward;
        Step();
        Assert.Equal((State.End, new Vector3(expected)), (clock.AnimateState, card.Transform.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_can_stay_inactive_while_its_transition_rests_at_the_start(bool isAuthored)
    {
        // Permission to deactivate the object can come from the populator or from the node. When
        // only the node grants it, the card stays active until that value is set.
        var fade = new UiAnimatePopulatorAlpha { curve = Ease.Linear, allowDisableSceneObjectOnState = isAuthored };
        var card = Element("Card").Bound(fade, clock);
        Show(card);
        Assert.Equal(!isAuthored, card.ActiveSelf);
        clock.allowDisableSceneObjectState.Value = true;
        Step();
        Assert.False(card.ActiveSelf);

        clock.AnimateState = State.Forward;
        StepUntil(() => clock.AnimateState == State.End);
        clock.AnimateState = State.Backward;
        // The fade lasts one second, 60 frames, so after 30 the card must still be active halfway
        // back; the next 32 pass the start, where it is switched off again.
        Step(30);
        Assert.True(card.ActiveSelf);
        Step(32);
        Assert.False(card.ActiveSelf);
    }

    [Fact]
    public void A_resting_clip_leaves_its_object_alone_until_it_is_changed()
    {
        var card = Element("Card").With(new CanvasGroup(), out var group);
        card.With(Playing(Clip("In", Fading(0.2f).To(1, 1))), out var player);
        var populator = new UiAnimatePopulatorSingleClip { cachedAnimation = player };
        Show(card.Bound(populator, clock));
        Assert.Equal(0.2f, group.Alpha);
        // A foreign value lasting five frames proves that a resting populator does not write its
        // first value again each frame.
        group.Alpha = 0.7f;
        Step(5);
        Assert.Equal(0.7f, group.Alpha);

        // A new clip takes effect without a step: its first value, 0.9, replaces the 0.7, and the
        // clock learns the new length of 3.
        populator.SetClip(Clip("Out", Fading(0.9f).To(0, 3)));
        Assert.Equal(("Out", 0.9f, 3), (populator.ClipName, group.Alpha, clock.AnimationLength));
    }

    [Fact]
    public void Each_assignment_of_a_trigger_plays_a_state_whose_end_is_reported_once()
    {
        var (node, ends) = (new UiDataStorageNodeAnimator(), 0);
        // Rest is held for 100 s, far longer than the 2.2 s this test runs, so its own end cannot
        // be mistaken for Pop's.
        var controller = OnTriggersAndStay(Clip("Rest", Scaling(1).Stay(100)), Clip("Pop", Scaling(2).To(1, 0.2f)));
        ShowAnimator(node, controller);
        node.stateComplete += () => ends++;
        for (var round = 1; round <= 2; round++)
        {
            // The second round assigns the same text again, which must still fire. At 0.1 s the
            // 0.2 s state is unfinished, and a full second later its end must have been counted
            // exactly once.
            node.triggerValue.Value = "Pop";
            StepSeconds(0.1);
            Assert.Equal(round - 1, ends);
            StepSeconds(1);
            Assert.Equal(round, ends);
        }
    }

    [Fact]
    public void Parameters_reach_the_animator_from_set_up_to_shutdown_unless_they_are_nameless()
    {
        var (node, warnings) = (new UiDataStorageNodeAnimator(), new List<string>());
        // Set before the populator exists, this value can reach the animator only if set-up reads
        // what the node already holds.
        node.stringBoolValue.Value = new("lit", true);
        var animator = ShowAnimator(
            node,
            States(Clip("Rest"))
                .Parameter("lit", ParameterKind.Bool)
                .Parameter("stars", ParameterKind.Int)
                .Parameter("fill", ParameterKind.Float)
        );
        Log.Written += (_, line) => warnings.Add(line);
        (node.stringIntValue.Value, node.stringFloatValue.Value) = (new("stars", 3), new("fill", 0.5f));
        node.animatorSpeedValue.Value = 2;
        // Unsetting or emptying a value must neither clear what the animator received, as lit
        // stays true, nor log a line about a parameter without a name.
        node.stringBoolValue.Unset();
        node.triggerValue.SetEmpty();
        Assert.Equal(
            (true, 3, 0.5f, 2),
            (animator.GetBool("lit"), animator.GetInt("stars"), animator.GetFloat("fill"), animator.Speed)
        );
        Assert.Empty(warnings);

        node.animatorSpeedValue.Unset();
        // Once the populator is destroyed the node must no longer reach the animator, so the later
        // 5 is ignored and the speed reads 1.
        animator.GetComponent<UiAnimatorPopulator>()!.DestroyNow();
        node.animatorSpeedValue.Value = 5;
        Assert.Equal(1, animator.Speed);
    }

    /// <summary>
    /// Show binds the populator to the node, so a value meant to test set-up has to be written to
    /// the node before this call.
    /// </summary>
    private Animator ShowAnimator(UiDataStorageNodeAnimator node, AnimatorController controller)
    {
        var animator = Animator(controller);
        Show(Element("Star").With(animator).Bound(new UiAnimatorPopulator { animator = animator }, node));
        return animator;
    }
}
