namespace Engine.Animation;

/// <summary>A component that hears, even while disabled, the events of the clips that play on its own object.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(ClipEvent clipEvent);
}
