namespace Game;

/// <summary>Lets an animation put its own object away when it is over.</summary>
public sealed class AnimEventDisable : Component
{
    public void Disable() => SceneObject.SetActive(false);
}
