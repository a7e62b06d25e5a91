/*
 * Runs sequences of clips that write down what happens to them and compares the diary with the
 * expected order. A Note is the clip that is placed in a sequence, and it builds a Writer that
 * adds an entry for each call it receives. Expect reads the shared diary and empties it, so each
 * check covers what happened since the one before. Entries start with + for play, - for pause and
 * ~ for destroy, and a name with @ and a time is a frame.
 */
namespace Engine.Tests;

public sealed class SequencerTests : ClipTest
{
    private readonly List<string> diary = [];

    private Note Clip(string name, Action? onPlay = null) => new(name, diary, onPlay);

    private Sequencer Start(Sequence sequence) => Root.AddComponent(new Sequencer { Sequence = sequence });

    /// <summary>
    /// Must be called in step with the action: entries left unread would turn up in the next
    /// comparison.
    /// </summary>
    private void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', diary));
        diary.Clear();
    }

    [Fact]
    public void One_long_step_misses_no_clip_and_keeps_their_order()
    {
        // Added out of order; b runs from 1 to 3, a from 0 to 1, and c, given no duration, is over
        // at once.
        var sequencer = Start(new Sequence().At(1, Clip("b"), 2).At(0, Clip("a"), 1).At(1.5f, Clip("c")));

        sequencer.Advance(2);
        // Although one step covers two seconds, a gets a last frame at its end and c its single
        // frame. b, still running, gets only the frame for the final place, 2 - 1 = 1.
        Expect("+a a@1 -a +b +c c@0 -c b@1");

        StepSeconds(0.125);
        Expect("b@1.125");

        sequencer.Advance(9);
        // Passing the end gives b its last frame at 2, not at 9 seconds later. The behaviours are
        // then destroyed in order of their start, and the position goes back to 0.
        Expect("b@2 -b ~a ~b ~c");
        Assert.True(sequencer is { IsPlaying: false, IsResting: true, Position: 0 });
    }

    [Fact]
    public void A_pause_holds_the_place_and_a_seek_skips_what_lies_between()
    {
        var sequencer = Start(new Sequence().At(0, Clip("a"), 1).At(2, Clip("b")).At(3, Clip("c"), 1));
        Step();
        sequencer.Pause();
        Step(3);
        sequencer.Play();
        Step();
        // The three paused frames leave no entry, and a goes on from 0.125 to 0.25.
        Expect("+a a@0.125 -a +a a@0.25");

        sequencer.Seek(3.5f);
        // A seek shows its frame at once, without a step, and b at 2 is jumped over without being
        // played.
        Expect("-a +c c@0.5");

        sequencer.Seek(2);
        Step();
        Expect("-c +b b@0 -b");

        sequencer.Seek(0.5f);
        Root.SetActive(false);
        // Deactivating ends the sequence: the clip that is playing is paused first, then all three
        // are destroyed, whether playing or not.
        Expect("+a a@0.5 -a ~a ~b ~c");
    }

    [Fact]
    public void A_clip_may_throw_or_stop_its_own_sequencer()
    {
        // Declared ahead because the lambda below uses it; the lambda reads the variable only when
        // b plays, after it has been assigned.
        Sequencer sequencer = null!;
        var faulty = Clip("a", () => throw new FormatException());
        sequencer = Start(new Sequence().At(0, faulty).At(1, Clip("b", () => sequencer.Stop()), 1).At(1, Clip("c")));

        sequencer.Advance(5);

        TakeFault<FormatException>();
        // The fault does not keep a from getting its frame and pause. Stopping inside b's OnPlay
        // leaves b without a frame, and c, due at the same time, never starts.
        Expect("+a a@0 -a +b -b ~a ~b ~c");
    }

    [Fact]
    public void A_clone_resolves_references_to_its_own_objects()
    {
        // The reference is stored as a SceneObject and resolved to whichever component is asked
        // for, here its Transform.
        Root.AddComponent(new Sequencer { References = { ["child"] = Child } });
        var copy = Root.Clone();
        var sequencer = copy.GetComponent<Sequencer>()!;

        Assert.Same(copy.Transform.Children[0], new SceneReference<Transform>("child").Resolve(sequencer));
        // A known name whose object lacks the component gives null, just like a name that is not
        // known.
        Assert.Null(new SceneReference<Animator>("child").Resolve(sequencer));
        Assert.Null(new SceneReference<Transform>("other").Resolve(sequencer));
    }

    private sealed class Note(string name, List<string> diary, Action? onPlay) : SequenceClip
    {
        public override CueBehaviour Build(Sequencer sequencer) => new Writer(name, diary, onPlay);
    }

    private sealed class Writer(string name, List<string> diary, Action? onPlay) : CueBehaviour
    {
        public override void OnPlay(CueMoment moment)
        {
            // Written before the reaction runs, so the entry is there even when the reaction
            // throws or stops the sequencer.
            diary.Add($"+{name}");
            onPlay?.Invoke();
        }

        public override void OnFrame(CueMoment moment) => diary.Add($"{name}@{moment.Time}");

        public override void OnPause(CueMoment moment) => diary.Add($"-{name}");

        public override void OnDestroy() => diary.Add($"~{name}");
    }
}
