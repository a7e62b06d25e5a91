namespace Orvane.AudioManagement;

/// <summary>Sets and fades the exposed parameters of one mixer. A transition that is cut short never completes.</summary>
public sealed class MixerParameterControl(SoundMixer setAudioMixer)
{
    private readonly DeferredDictionary<string, ParameterTransition> parameterTransitions = [];

    public SoundMixer AudioMixer { get; } = setAudioMixer;

    public float GetParameterValue(string parameter) =>
        AudioMixer.TryGetParameter(parameter, out var value)
            ? value
            : throw NotExposed("Trying to get float from parameter: '", parameter);

    /// <summary>Sets a parameter at once, ending its transition.</summary>
    public void SetParameterValue(string parameter, float value)
    {
        parameterTransitions.Remove(parameter);
        Write(parameter, value);
    }

    /// <summary>Moves a parameter from where it is to a value, in place of any transition that it has.</summary>
    public void TransitionParameterFloat(
        string parameter,
        float floatValue,
        float transitionDeltaPerSecond,
        Action? onComplete = null
    )
    {
        // During a completion the mixer is still a step behind the transition.
        var start = parameterTransitions.TryGetValue(parameter, out var running)
            ? running.CurrentValue
            : GetParameterValue(parameter);
        parameterTransitions[parameter] = new(start, floatValue, transitionDeltaPerSecond, onComplete);
    }

    /// <summary>Advances every transition by a frame.</summary>
    public void Update()
    {
        if (parameterTransitions.Count == 0)
            return;

        // Walked over a copy, so that a transition begun by a completion replaces the one that finished, and one that
        // an earlier completion ended is passed over, leaving the parameter as that completion set it. The copy is a
        // lent list, so that a frame of fading allocates nothing.
        using var lease = ListPool<string>.Lease(out var parameters);
        parameterTransitions.CopyKeysTo(parameters);
        foreach (var parameter in parameters)
        {
            if (!parameterTransitions.TryGetValue(parameter, out var transition))
                continue;

            var state = transition.Update(Time.Delta);

            // Its completion may have set the parameter or begun another transition of it, and either stands.
            if (!parameterTransitions.TryGetValue(parameter, out var current))
                continue;
            if (state == UpdateState.Finished && current == transition)
                parameterTransitions.Remove(parameter);
            Write(parameter, current.CurrentValue);
        }
    }

    /// <summary>Drops every transition, leaving its parameter where it has got to.</summary>
    public void StopOverridingAll()
    {
        foreach (var parameter in parameterTransitions.Keys)
            parameterTransitions.Remove(parameter);
    }

    private void Write(string parameter, float value)
    {
        if (!AudioMixer.TrySetParameter(parameter, value))
            throw NotExposed("Trying to set float on parameter: '", parameter);
    }

    private ArgumentException NotExposed(string attempt, string parameter) =>
        new(
            attempt
                + parameter
                + "' on mixer: '"
                + AudioMixer.Name
                + "' but the parameter doesn't exist / isn't exposed"
        );
}
