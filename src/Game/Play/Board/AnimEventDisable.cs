namespace Game;

/// <summary>Lets an animation put its own object away when it is over.</summary>
public sealed class AnimEventDisable : Component, IClipEventReceiver
{
    public void Disable() => SceneObject.SetActive(false);

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(Disable))
            Disable();
    }
}
