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
        public UiProgressPopulator.SmoothingDirection smoothingDirection;

        /// <summary>The fill to show in this frame.</summary>
        public float Evaluate(float currentProgress, float targetProgress) =>
            UiProgressPopulator.Follow(currentProgress, targetProgress, inverted, smoothing, smoothingDirection);
    }
}
