namespace Engine.Animation;

/// <summary>
/// Plays the state machines of a controller on its object, taking at most one transition a layer in each frame. A
/// property that no current state animates goes back to the value it had before, and is then left alone.
/// </summary>
public sealed partial class Animator : ClipDriver
{
    private LayerPlayback[]? layers;
    private double? restingSince;

    [Authored]
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    }

    [Authored]
    public float Speed
    {
        get;
        set
        {
            if (field == value)
                return;

            Wake();
            field = value;
        }
    } = 1;

    /// <summary>
    /// Whether states and parameters outlast the object's deactivation. Disabling the animator alone always just
    /// pauses it.
    /// </summary>
    [Authored]
    public bool KeepsStateWhileInactive { get; set; }

    private LayerPlayback[] Layers =>
        layers ??= [.. Controller?.Layers.Select(layer => new LayerPlayback(layer)) ?? []];

    private double Clock => UsesUnscaledTime ? Time.Unscaled : Time.Game;

    /// <summary>The playing time that has gone by uncounted while the animator rested.</summary>
    private double TimeRested => (Clock - restingSince ?? 0) * Speed;

    /// <summary>Where a layer stands; a nameless state at time 0 when there is no such layer.</summary>
    public AnimatorStatus CurrentState(int layer = 0) =>
        LayerAt(layer) is { } at
            ? new(at.State.Name, (float)((at.Elapsed + TimeRested) / at.Period), at.Period, at.IsFading)
            : new("", 0, 0, false);

    /// <summary>Enters a state whatever the transitions say. The pose follows when the animator next advances.</summary>
    /// <returns>False when the layer has no such state.</returns>
    public bool Play(string state, int layer = 0, float normalisedTime = 0, float fade = 0)
    {
        if (LayerAt(layer) is not { } playback || playback.Layer.Find(state) is not { } clip)
            return false;

        Wake();
        playback.Enter(clip, normalisedTime, fade);
        return true;
    }

    /// <summary>Returns to the first states and the default parameters, and gives back every animated property.</summary>
    public void Reset()
    {
        var hasPlayed = layers is not null;
        (layers, values, restingSince) = (null, null, null);
        for (var i = 0; hasPlayed && i < Pose.Slots.Count; i++)
            Pose.Slots[i].Release();
        Wake();
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable()
    {
        Wake();
        if (!SceneObject.ActiveInHierarchy && !KeepsStateWhileInactive && !SceneObject.IsEnding)
            Reset();
    }

    private protected override void Step(float seconds, List<ClipEvent> met)
    {
        Wake();
        var current = Layers;
        var isBusy = TakeTransitions();
        foreach (var layer in current)
            layer.Advance(seconds * Speed, Pose, met);

        // A transition that this step's time has opened is taken in the next, so that the last pose is seen first.
        foreach (var layer in current)
            isBusy |= layer.NeedsTime || layer.FindOpenTransition(Values, Parameters) is not null;
        if (!isBusy && Speed >= 0 && IsActiveAndEnabled)
        {
            restingSince = Clock;
            SetAwake(false);
        }
        WritePose(current);
    }

    private bool TakeTransitions()
    {
        // Triggers are used up only afterwards, so that one trigger can move several layers.
        using var lease = ListPool<StateTransition>.Lease(out var taken);
        foreach (var layer in Layers)
        {
            if (layer.FindOpenTransition(Values, Parameters) is not { } transition)
                continue;
            layer.Enter(transition.To, 0, transition.Fade);
            taken.Add(transition);
        }

        foreach (var transition in taken)
        foreach (var (parameter, _) in transition.Conditions)
            if (Parameters[parameter].Kind == ParameterKind.Trigger)
                Values[parameter] = 0;
        return taken.Count > 0;
    }

    private void WritePose(LayerPlayback[] current)
    {
        // Writing may activate objects, and their hooks may reset this animator.
        for (var i = 0; i < Pose.Slots.Count && layers == current; i++)
        {
            var slot = Pose.Slots[i];
            Vector4? value = null;
            foreach (var layer in current)
                value = layer.Apply(slot, value);

            if (value is { } animated)
                slot.Write(animated);
            else
                slot.Release();
        }
    }

    private LayerPlayback? LayerAt(int index) => index >= 0 && index < Layers.Length ? Layers[index] : null;

    private void Wake()
    {
        if (restingSince is not null)
            foreach (var layer in Layers)
                layer.Elapsed += TimeRested;
        restingSince = null;
        SetAwake(true);
    }
}
