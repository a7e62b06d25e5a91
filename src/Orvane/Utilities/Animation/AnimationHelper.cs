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

    /// <summary>The path that a clip takes its object along, facing forwards. The clip is left standing at its end.</summary>
    public static HermiteSpline3 ConvertAnimationToHermiteSpline(ClipPlayer animation, string clipName, int numSamples)
    {
        var state =
            animation[clipName] ?? throw new ArgumentException($"There is no clip named {clipName}.", nameof(clipName));
        (animation.Clip, state.Speed) = (state.Clip, 0);
        return new HermiteSpline3(
            Enumerable
                .Range(0, numSamples + 1)
                .Select(sample =>
                {
                    var time = (float)sample / numSamples;
                    SampleAnimationNormalizedTime(animation, state, time, stopAnimationAfterSample: false);
                    return new HermiteSpline3.Node(animation.Transform.Position, animation.Transform.Forward, time);
                })
        );
    }
}
