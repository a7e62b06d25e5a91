namespace Orvane.Ui;

public sealed partial class UiBlueprintController
{
    /// <summary>How the fill of an image follows a progress.</summary>
    public sealed class Progress
    {
        [Authored]
        public bool inverted;

        /// <summary>The fraction of the distance that is left after a second.</summary>
        [Authored]
        public float smoothing;

        [Authored]
        public SmoothingDirection smoothingDirection;

        /// <summary>Which changes of the fill are eased; the others show at once.</summary>
        public enum SmoothingDirection
        {
            Both,
            Positive,
            Negative,
        }

        /// <summary>The fill to show in this frame.</summary>
        public float Evaluate(float currentProgress, float targetProgress)
        {
            var target = inverted ? 1 - targetProgress : targetProgress;
            var eases = smoothingDirection switch
            {
                SmoothingDirection.Positive => target >= currentProgress,
                SmoothingDirection.Negative => target < currentProgress,
                _ => true,
            };
            return eases && smoothing > 0
                ? Scalar.LerpClamped(currentProgress, target, 1 - MathF.Pow(smoothing, Time.Delta))
                : target;
        }
    }
}
