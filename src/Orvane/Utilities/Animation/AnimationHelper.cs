namespace Orvane.Helper;

/// <summary>Poses an object from a clip at a chosen time.</summary>
public static class AnimationHelper
{
    public static void SampleAnimationNormalizedTime(
        ClipPlayer animation,
        ClipState animationState,
        float normalizedSampleTime,
        bool stopAnimationAfterSample
    ) =>
        SampleAnimationTime(
            animation,
            animationState,
            normalizedSampleTime * animationState.Length,
            stopAnimationAfterSample
        );

    public static void SampleAnimationTime(
        ClipPlayer animation,
        ClipState animationState,
        float sampleTime,
        bool stopAnimationAfterSample
    )
    {
        animation.Play(animationState.Name);
        animationState.Time = sampleTime;
        animation.Sample();
        if (stopAnimationAfterSample)
            animation.Stop();
    }

    /// <summary>
    /// The path that a clip takes its object along, facing forwards, from equal steps of its time and then its end.
    /// The steps are added up, so the last node's time is close to 1 rather than exactly 1. The clip is left standing
    /// at its end.
    /// </summary>
    public static HermiteSpline3 ConvertAnimationToHermiteSpline(ClipPlayer animation, string clipName, int numSamples)
    {
        var state =
            animation[clipName] ?? throw new ArgumentException($"There is no clip named {clipName}.", nameof(clipName));
        (animation.Clip, state.Speed) = (state.Clip, 0);
        animation.Play(state.Name);

        var nodes = new List<HermiteSpline3.Node>(numSamples + 1);
        var (normalisedTime, time) = (0f, 0f);
        for (var sample = 0; sample < numSamples; sample++)
        {
            nodes.Add(NodeAt(normalisedTime, time));
            normalisedTime += 1f / numSamples;
            time += state.Length / numSamples;
        }
        nodes.Add(NodeAt(normalisedTime, time));
        state.NormalisedTime = 1;
        return new HermiteSpline3(nodes);

        HermiteSpline3.Node NodeAt(float at, float sampleTime)
        {
            state.Time = sampleTime;
            animation.Sample();
            return new HermiteSpline3.Node(animation.Transform.Position, animation.Transform.Forward, at);
        }
    }
}
