/*
 * Drives an animate node frame by frame and checks its state, playback position, events, sounds
 * and the reference counts it puts on the canvases that list it. Setting AnimateState chooses a
 * direction, SetAnimationTimeValues gives the length, and Step advances the frames. Tests that
 * count frames set FrameTime themselves and set Time.Scale to 0, which shows that playback ignores
 * the game's time scale.
 */
using static Orvane.Ui.UiDataStorageNodeAnimate;

namespace Orvane.Tests;

public sealed class TransitionTests : PanelTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no playback state carries
    /// over between cases.
    /// </summary>
    private readonly UiDataStorageNodeAnimate transition = new();

    /// <summary>
    /// Frames are the length divided by the frame time, rounded up: 0.49 s at 60 per second is
    /// 29.4, so 30. Long frames are capped: 0.5 s at 0.2 s a frame takes 8 frames, not 3. A zero
    /// length still needs one frame.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 1 / 60.0, 30)]
    [InlineData(0.3f, 0.05, 6)]
    [InlineData(0.5f, 0.2, 8)]
    [InlineData(0, 0, 1)]
    public void A_transition_runs_its_length_on_the_ui_clock(float length, double frameTime, int frames)
    {
        var (affected, ends) = (new UiDataStorageNodeCanvas { animatorList = [transition] }, 0);
        Hold(affected, transition);
        transition.reachedEndOfPlaybackEvent += () => ends++;
        transition.AnimateState = State.Forward;
        // No length has been given yet, so even 40 frames must leave the position at 0.
        Step(40);
        Assert.Equal(0, transition.NormalizedPlaybackTime);

        (FrameTime, Time.Scale) = (frameTime, 0);
        transition.SetAnimationTimeValues(length);
        Step(frames - 1);
        Assert.Equal(0, ends);
        Step();
        // The canvas is still counted as animated in the frame that reaches the end, and is
        // released one frame later. Releasing it at once would break this order.
        Assert.Equal((1, State.End, 1), (ends, transition.AnimateState, affected.AnimatorReferenceCount));
        Step();
        Assert.Equal((1, 0), (ends, affected.AnimatorReferenceCount));
    }

    /// <summary>
    /// The zero length matters because a loop cannot divide by it or wrap around it; the position
    /// must still lie between 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0)]
    public void A_looping_transition_runs_on_without_reaching_an_end(float length)
    {
        var ends = 0;
        Hold(transition);
        transition.reachedEndOfPlaybackEvent += () => ends++;
        transition.reachedStartOfPlaybackEvent += () => ends++;
        transition.SetAnimationTimeValues(length);
        transition.looping = true;
        foreach (var direction in new[] { State.Forward, State.Backward })
        {
            transition.AnimateState = direction;
            Step(20);
            Assert.Equal((0, direction), (ends, transition.AnimateState));
            Assert.InRange(transition.NormalizedPlaybackTime, 0, 1);
        }
    }

    [Fact]
    public void A_transition_authored_at_its_end_plays_back_from_there()
    {
        // The field is set before Hold, so it acts as authored data and the node has to start at
        // its far end instead of playing there.
        transition.animateState = State.End;
        Hold(transition);
        (FrameTime, Time.Scale) = (1 / 60.0, 0);
        transition.SetAnimationTimeValues(0.5f);
        transition.AnimateState = State.Backward;

        // Half a second is 30 frames at 1/60 s, so 15 frames reach the middle. The next 16 include
        // one spare frame against rounding.
        Step(15);
        Assert.Equal(State.Backward, transition.AnimateState);
        Assert.InRange(transition.NormalizedPlaybackTime, 0.45f, 0.55f);
        Step(16);
        Assert.Equal(State.Start, transition.AnimateState);
    }

    [Fact]
    public void A_change_of_state_says_whether_it_runs_towards_the_end_it_rests_at()
    {
        var seen = new List<bool>();
        Hold(transition);
        transition.stateHasChangedEvent += seen.Add;
        // Six assignments raise five events because the repeated Forward is no change. True comes
        // for Forward set from End and for Backward set from Start, where the direction points at
        // the end already reached.
        foreach (var state in new[] { State.End, State.Forward, State.Forward, State.Start, State.Backward, State.End })
            transition.AnimateState = state;
        Assert.Equal([false, true, false, true, false], seen);
    }

    [Fact]
    public void Sounds_play_when_the_direction_turns_after_a_rest()
    {
        var heard = new List<string>();
        transition.forwardAudio = new() { audioClipProperties = new("in") };
        transition.backwardAudio = new() { audioClipProperties = new("out") };
        Hold(transition);
        Ui.Listen<NotificationPlayAudioClip>(Ui, sound => heard.Add(sound.properties.clipName));
        transition.SetAnimationTimeValues(0.05f);
        // The first Forward run is silent, since no earlier run has been turned round. The later
        // turns play the backward clip and then the forward one.
        foreach (var direction in new[] { State.Forward, State.Backward, State.Forward })
        {
            transition.AnimateState = direction;
            Step(5);
        }
        Assert.Equal(["out", "in"], heard);
    }

    [Fact]
    public void Clones_follow_their_cloned_transition_and_keep_their_counts_when_they_come_and_go()
    {
        var own = new UiDataStorageNodeAnimate();
        var part = new UiDataStorageNodeCanvas { animatorList = [own, transition], sortOrder = { Constant = 7 } };
        var list = new UiDataStorageNodeList { element = part };
        var panel = Hold(list, part, own, transition);
        // This runtime value must not reach the clone, which starts from the authored constant 7.
        part.sortOrder.Value = 9;
        void Loop(UiDataStorageNodeAnimate node)
        {
            node.SetAnimationTimeValues(0.01f);
            (node.looping, node.AnimateState) = (true, State.Forward);
            Step(2);
        }

        // The transition already runs when the clone is made, so the clone has to pick up a count
        // of 1 at creation, not only on a later change.
        Loop(transition);
        var map = new UiDataStorageNode.ReferenceMap();
        // Only own is mapped to a copy. The unmapped transition stays shared by the part and its
        // clone.
        map.AddMapping(own, panel.Data.UiAsset.AddNode(ref map, own, "3"));
        var clone = Ui.CloneListElement<UiDataStorageNodeCanvas>(ref map, panel, list, "3");
        Assert.Same(clone, panel.FindDataStorageNode<UiDataStorageNodeCanvas>("", "3"));
        Assert.Equal((7, 1), (clone.sortOrder.Value, clone.AnimatorReferenceCount));
        // Running the copy of own raises the clone's count to 2 and leaves the part at 1, so the
        // remapped list really points at the copy.
        Loop(map.Remap(own));
        Assert.Equal((1, 2), (part.AnimatorReferenceCount, clone.AnimatorReferenceCount));

        // Removal has to give back both counts although the two transitions are still looping, and
        // a lookup by type must find the part again.
        Ui.RemoveListElement(panel, list, clone);
        Step();
        Assert.Equal((0, 0, true), (list.Count, clone.AnimatorReferenceCount, clone.IsDestroyed));
        Assert.Same(part, panel.GetPanelData<UiDataStorageNodeCanvas>());
    }
}
