/*
 * Walks a playhead along a sorted list of clip starts and ends, calling the clips' hooks as it
 * passes. Sequencer advances the run through PlayOn, jumps with Seek, and drops it before calling
 * End. In each actor, IsReached says whether the playhead is in the clip and isPlaying what the
 * clip was last told; the methods bring the second in line with the first. As clips can call back
 * into the run, PlayOn and Seek compare interruptions with the value they began with.
 */
namespace Engine.Animation;

/// <summary>One run through a sequence: the built clips, and which of them the playhead is in.</summary>
internal sealed class SequenceRun
{
    private readonly List<Actor> actors = [];
    private readonly Edge[] edges;
    private readonly float length;
    private int nextEdge;

    // A clip may pause, stop or seek its own sequencer; the walk that called it then has to give way.
    private int interruptions;

    public SequenceRun(Sequence sequence, Sequencer sequencer)
    {
        length = sequence.Length;
        foreach (var cue in sequence.Cues.OrderBy(cue => cue.Start))
            Faults.Guard(() => actors.Add(new Actor(cue, cue.Clip.Build(sequencer))));

        // The sort is stable, so a clip ends before its successor starts, and one without length right after its start.
        edges =
        [
            .. actors
                .SelectMany(actor => new Edge[] { new(actor.Cue.Start, actor, true), new(actor.Cue.End, actor, false) })
                .OrderBy(edge => edge.Time),
        ];
    }

    public float Position { get; private set; }

    /// <summary>Moves on through every start and end on the way, and tells whether the sequence is over.</summary>
    public bool PlayOn(float seconds)
    {
        var turn = interruptions;
        var target = MathF.Min(Position + MathF.Max(seconds, 0), length);
        // After Pause, a clip that the playhead is in is still reached but not playing, so it
        // resumes here, at the old position. Play ignores clips already playing.
        for (var i = 0; i < actors.Count && turn == interruptions; i++)
            if (actors[i].IsReached)
                actors[i].Play(Position);

        while (turn == interruptions && nextEdge < edges.Length && edges[nextEdge].Time <= target)
        {
            // Index, position and flag are all updated before the clip is called, so a Seek from
            // inside that call is not overwritten.
            var (time, actor, isStart) = edges[nextEdge++];
            (Position, actor.IsReached) = (time, isStart);
            if (isStart)
            {
                actor.Play(time);
                continue;
            }

            // Infinity is clamped to the clip's duration, so its very end is shown even if the
            // step overshoots it. If that call seeks back into the clip, IsReached is true again
            // and the pause is skipped.
            actor.Show(float.PositiveInfinity);
            if (!actor.IsReached)
                actor.Pause(float.PositiveInfinity);
        }

        if (turn == interruptions)
            Position = target;
        for (var i = 0; i < actors.Count && turn == interruptions; i++)
            actors[i].Show(Position);
        // False after an interruption, even at the end: Sequencer would otherwise stop a run that
        // a clip has just moved or replaced.
        return turn == interruptions && Position >= length;
    }

    public void Seek(float position, bool isScrubbing)
    {
        var turn = ++interruptions;
        Position = Math.Clamp(position, 0, length);
        nextEdge = 0;
        // Edges exactly at the position stay ahead, so a clip without length there is still played
        // by the next PlayOn. For a clip already started below, its start edge then changes
        // nothing.
        while (nextEdge < edges.Length && edges[nextEdge].Time < Position)
            nextEdge++;
        foreach (var actor in actors)
            actor.IsReached = actor.Cue.Start <= Position && Position < actor.Cue.End;

        foreach (var actor in actors)
            if (!actor.IsReached)
                actor.Pause(Position, isScrubbing);
        foreach (var actor in actors)
        {
            if (actor.IsReached && turn == interruptions)
                actor.Play(Position, isScrubbing);
            if (turn == interruptions)
                actor.Show(Position, isScrubbing);
        }
    }

    public void Pause()
    {
        interruptions++;
        foreach (var actor in actors)
            actor.Pause(Position);
    }

    public void End()
    {
        Pause();
        foreach (var actor in actors)
            Faults.Guard(static behaviour => behaviour.OnDestroy(), actor.Behaviour);
    }

    private readonly record struct Edge(float Time, Actor Actor, bool IsStart);

    private sealed class Actor(Cue cue, CueBehaviour behaviour)
    {
        private bool isPlaying;

        public Cue Cue => cue;
        public CueBehaviour Behaviour => behaviour;

        /// <summary>Whether the playhead is in the clip, which a pause does not change.</summary>
        public bool IsReached { get; set; }

        public void Play(float position, bool isScrubbing = false)
        {
            if (isPlaying)
                return;

            // Set before the call, so that a clip which pauses its sequencer from OnPlay still
            // gets its OnPause.
            isPlaying = true;
            Faults.Guard(static call => call.Behaviour.OnPlay(call.Moment), CallAt(position, isScrubbing));
        }

        public void Show(float position, bool isScrubbing = false)
        {
            if (isPlaying)
                Faults.Guard(static call => call.Behaviour.OnFrame(call.Moment), CallAt(position, isScrubbing));
        }

        public void Pause(float position, bool isScrubbing = false)
        {
            if (!isPlaying)
                return;

            isPlaying = false;
            Faults.Guard(static call => call.Behaviour.OnPause(call.Moment), CallAt(position, isScrubbing));
        }

        /// <summary>
        /// Turns sequence time into clip time: for a clip that starts at 2 and lasts 3, position 4
        /// gives 1, position 1 gives 0 and infinity gives 3.
        /// </summary>
        private (CueBehaviour Behaviour, CueMoment Moment) CallAt(float position, bool isScrubbing) =>
            (behaviour, new CueMoment(Math.Clamp(position - cue.Start, 0, cue.Duration), cue.Duration, isScrubbing));
    }
}
