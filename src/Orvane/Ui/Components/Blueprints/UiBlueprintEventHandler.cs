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

    // Both in the order of the values, and taken once, so that a clip event allocates nothing.
    private static readonly string[] eventNames = Enum.GetNames<Event>();
    private static readonly Event[] events = Enum.GetValues<Event>();

    public void Trigger(ClipEvent animationEvent)
    {
        if (OnEvent is not null && TryName(animationEvent.Text, out var named))
            OnEvent(named);
        OnAnimationEvent?.Invoke(animationEvent);
    }

    // By name only, whole and in any case: a number or a list of names is an event of the clip's own.
    private static bool TryName(string text, out Event named)
    {
        for (var index = 0; index < eventNames.Length; index++)
        {
            if (string.Equals(eventNames[index], text, StringComparison.OrdinalIgnoreCase))
            {
                named = events[index];
                return true;
            }
        }
        named = default;
        return false;
    }

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(Trigger))
            Trigger(clipEvent);
    }
}
