namespace Orvane.Ui;

/// <summary>Passes on the events that a blueprint instance's animation clips raise under the name "Trigger".</summary>
public sealed class UiBlueprintEventHandler : EngineBehaviour, IClipEventReceiver
{
    /// <summary>Raised first, for an animation event whose text names one of these.</summary>
    public event Action<Event>? OnEvent;
    public event Action<ClipEvent>? OnAnimationEvent;

    /// <summary>The clip events that have a meaning of their own: the instance has come on screen, or gone.</summary>
    public enum Event
    {
        Onscreen,
        Offscreen,
    }

    public void Trigger(ClipEvent animationEvent)
    {
        // By name only: a number or a list of names is an event of the clip's own.
        var name = Array.Find(
            Enum.GetNames<Event>(),
            each => string.Equals(each, animationEvent.Text, StringComparison.OrdinalIgnoreCase)
        );
        if (name is not null)
            OnEvent?.Invoke(Enum.Parse<Event>(name));
        OnAnimationEvent?.Invoke(animationEvent);
    }

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(Trigger))
            Trigger(clipEvent);
    }
}
