namespace Engine.Animation;

/// <summary>Plays one clip at a time by name, or shows clips at times that its owner sets.</summary>
public sealed class ClipPlayer : ClipDriver
{
    private readonly OrderedDictionary<string, ClipState> states = [];
    private ClipState? playing;
    private bool hasJustBegun;

    /// <summary>The clip that plays when none is named.</summary>
    [Authored]
    public AnimationClip? Clip { get; set; }

    /// <summary>Further clips, known by their own names.</summary>
    [Authored]
    public List<AnimationClip> Clips { get; set; } = [];

    [Authored]
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying => playing is not null;

    /// <summary>The state of the clip known by a name, if there is one.</summary>
    public ClipState? this[string name]
    {
        get
        {
            if (!states.ContainsKey(name) && FindAuthored(name) is { } clip)
                AddClip(clip);
            return states.GetValueOrDefault(name);
        }
    }

    public bool IsPlayingClip(string name) => playing?.Name == name;

    /// <summary>Makes a clip known by a name, its own by default, in place of any other of that name.</summary>
    public void AddClip(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        if (states.TryGetValue(name, out var known) && known.Clip == clip)
            return;
        if (IsPlayingClip(name))
            Stop();
        states[name] = new ClipState(name, clip);
    }

    /// <summary>
    /// Stops the other clips and plays one from where its state stands, which is its start unless it is playing already
    /// or has been moved.
    /// </summary>
    /// <returns>False when there is no such clip.</returns>
    public bool Play(string? name = null)
    {
        if (name is null && Clip is not null)
            AddClip(Clip);
        if ((name ?? Clip?.Name) is not { } wanted || this[wanted] is not { } state)
            return false;

        StopAllBut(state);
        hasJustBegun |= playing != state;
        (playing, state.Enabled, state.Weight) = (state, true, 1);
        SetAwake(true);
        return true;
    }

    /// <summary>Stops, disables and rewinds every clip. The object keeps its pose.</summary>
    public void Stop()
    {
        StopAllBut(null);
        playing = null;
        SetAwake(false);
    }

    public void Rewind()
    {
        foreach (var (_, state) in states)
            state.Time = 0;
        hasJustBegun = true;
    }

    /// <summary>Poses the object now from the enabled clips, playing or not. No event is raised.</summary>
    public void Sample()
    {
        for (var i = 0; i < states.Count; i++)
            if (states.GetAt(i).Value is { Enabled: true, Weight: > 0 } state)
                Pose.Show(state.Clip, state.Clip.Fold(state.Elapsed, state.Wrap), state.Weight);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
            Play();
        SetAwake(IsPlaying);
    }

    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            Stop();
        SetAwake(false);
    }

    private protected override void Step(float seconds, List<ClipEvent> met)
    {
        if (playing is not { Enabled: true } state)
        {
            playing = null;
            SetAwake(false);
            return;
        }

        var from = state.Elapsed;
        state.Elapsed += seconds * state.Speed;
        state.Clip.CollectEvents(from, state.Elapsed, hasJustBegun, state.Wrap, met);
        hasJustBegun = false;
        Sample();

        var isOver = state.Speed < 0 ? state.Elapsed <= 0 : state.Elapsed >= state.Length;
        if (state.Wrap == Wrap.Once && isOver)
            Stop();
    }

    private AnimationClip? FindAuthored(string name) =>
        Clip?.Name == name ? Clip : Clips.Find(clip => clip.Name == name);

    private void StopAllBut(ClipState? kept)
    {
        foreach (var (_, state) in states)
            if (state != kept)
                (state.Enabled, state.Time) = (false, 0);
    }
}
