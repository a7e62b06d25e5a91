namespace Engine.Animation;

/// <summary>A motion: tracks that change properties of an object and of those below it, and events on the way.</summary>
public sealed class AnimationClip : Asset
{
    [Authored]
    private readonly List<ClipEvent> events = [];

    [Authored]
    private readonly Track[] tracks;

    public AnimationClip(string name, params IEnumerable<Track> tracks)
    {
        Name = name;
        this.tracks = [.. tracks];
        Length = this.tracks.Select(track => track.Length).DefaultIfEmpty().Max();
    }

    [Authored]
    public Wrap Wrap { get; set; }

    /// <summary>The seconds up to the last key or event.</summary>
    [Authored]
    public float Length { get; private set; }

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Adds an event, for every <see cref="IClipEventReceiver"/> on the object that plays the clip.</summary>
    public AnimationClip Raising(string name, float at, string text = "")
    {
        events.Insert(events.FindLastIndex(other => other.Time <= at) + 1, new ClipEvent(at, name, text));
        Length = MathF.Max(Length, at);
        return this;
    }

    /// <summary>The same motion backwards, without the events.</summary>
    public AnimationClip Reversed(string name) => new(name, tracks.Select(track => track.Reversed(Length)));

    /// <summary>A clip of no length that holds this one's pose at a time.</summary>
    public AnimationClip Frozen(string name, float time) => new(name, tracks.Select(track => track.Frozen(time)));

    /// <summary>Poses an object as it is at a time, raising no event. Offsets count from where it now stands.</summary>
    public void Sample(SceneObject target, float time) => new Pose(target.Transform).Show(this, Fold(time, Wrap), 1);

    /// <summary>The moment within the clip that is shown after it has played for some time.</summary>
    internal float Fold(double time, Wrap wrap)
    {
        if (Length == 0 || !wrap.Repeats)
            return (float)Math.Clamp(time, 0, Length);

        // Reduced in double precision first, so that a loop is as smooth after a day as at the start.
        var reduced = (float)(time % (2.0 * Length));
        return wrap == Wrap.Loop ? Scalar.Repeat(reduced, Length) : Scalar.PingPong(reduced, Length);
    }

    /// <summary>Appends the events met on the way from one playing time to another, in the order met.</summary>
    internal void CollectEvents(double from, double to, bool includeFrom, Wrap wrap, List<ClipEvent> met)
    {
        if (events.Count == 0)
            return;

        var (low, high) = (Math.Min(from, to), Math.Max(from, to));
        var (firstPass, lastPass) =
            wrap.Repeats && Length > 0 ? (Math.Floor(low / Length), Math.Floor(high / Length)) : (0, 0);
        var start = met.Count;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var returning = wrap == Wrap.PingPong && pass % 2 != 0;
            for (var i = 0; i < events.Count; i++)
            {
                var clipEvent = events[returning ? events.Count - 1 - i : i];
                // A turning point belongs to the outward pass alone.
                if (returning && (clipEvent.Time == 0 || clipEvent.Time == Length))
                    continue;

                var at = pass * Length + (returning ? Length - clipEvent.Time : clipEvent.Time);
                if (at >= low && at <= high && (includeFrom || at != from))
                    met.Add(clipEvent);
            }
        }
        if (to < from)
            met.Reverse(start, met.Count - start);
    }
}
