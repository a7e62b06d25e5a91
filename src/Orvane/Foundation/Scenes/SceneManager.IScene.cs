namespace Orvane;

public sealed partial class SceneManager
{
    /// <summary>A loaded scene.</summary>
    public interface IScene
    {
        const string DefaultObjectName = "Game Object";

        string Name { get; }

        /// <summary>A snapshot of the root objects, in order.</summary>
        IReadOnlyList<SceneObject> RootSceneObjectList { get; }

        /// <summary>Moves root objects into this scene.</summary>
        void TransferRootSceneObjects(IEnumerable<SceneObject> list);

        SceneObject CreateSceneObject(string name = DefaultObjectName);

        /// <summary>Unloads the scene in the next frame; its objects can be destroyed at once.</summary>
        void Unload(bool destroySceneObjects);

        /// <summary>Keeps the scene through changes of the main scene.</summary>
        void Persist();

        /// <summary>Deactivates the active root objects, or brings back those that it deactivated.</summary>
        void SetActive(bool active);
    }

    /// <summary>A scene load that can be cancelled.</summary>
    public interface ISceneLoadHandle : IHandle;
}
