namespace Orvane.Ui;

/// <summary>Stands beside an animator and passes the events of its clips to the selector populator that drives it.</summary>
public sealed class SelectorAnimator : Component, IClipEventReceiver
{
    [Authored]
    public Animator? animator;

    private UiSelectorPopulatorAnimator? owner;

    public Animator? Animator => animator;

    public void Initialise(UiSelectorPopulatorAnimator ownerSelector) => owner = ownerSelector;

    public void Trigger(ClipEvent animationEvent) => owner.OrNull()?.Trigger(animationEvent);

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(Trigger))
            Trigger(clipEvent);
    }
}
