namespace Orvane.SceneManagement;

/// <summary>A main or an additive scene has been loaded.</summary>
public sealed class SceneLoadedNotification(SceneManager.IScene scene) : INotification
{
    public readonly SceneManager.IScene scene = scene;
}
