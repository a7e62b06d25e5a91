namespace Orvane.Ui;

/// <summary>Shows a selector's state through animators.</summary>
public sealed class UiSelectorPopulatorAnimator : Component
{
    /// <summary>The animation of the state that the event's text names has ended.</summary>
    public void Trigger(ClipEvent animationEvent) { }
}
