using System.Diagnostics.CodeAnalysis;

namespace Orvane.Hierarchy;

/// <summary>Reaches the persistent root object, and makes and destroys scene objects.</summary>
public static class HierarchyHelper
{
    /// <summary>The name of the root object under which a scene's loose objects are gathered.</summary>
    internal const string GatheringName = "Game Objects";

    /// <summary>The persistent root, which is made on first need.</summary>
    public static OrvaneRoot orvaneRoot => OrvaneRoot.Instance.OrNull() ?? CreateOrvaneRoot();

    /// <summary>The application-wide component of a type, which is made on first need.</summary>
    public static TComponent GetChildOfOrvaneRoot<TComponent>()
        where TComponent : Component, new() =>
        orvaneRoot.FindInChildren<TComponent>()
        ?? CreateSceneObjectWithComponent<TComponent>(typeof(TComponent).Name, orvaneRoot.Transform);

    public static bool TryGetRootSceneObject(Scene scene, string name, [NotNullWhen(true)] out SceneObject? found) =>
        (found = Array.Find(scene.Roots, root => root.Name == name)) is not null;

    /// <summary>The first root of that name in a scene, or else a new one there.</summary>
    public static SceneObject AcquireRootSceneObject(Scene scene, string name) =>
        TryGetRootSceneObject(scene, name, out var found) ? found : CreateRootSceneObject(scene, name);

    public static Transform AcquireRootTransformInCurrentScene(string name) =>
        AcquireRootSceneObject(Stage.ActiveScene, name).Transform;

    /// <summary>Makes an object under the active scene's "Game Objects" root.</summary>
    public static SceneObject CreateSceneObject(string name) =>
        CreateSceneObject(name, AcquireRootTransformInCurrentScene(GatheringName));

    public static SceneObject CreateSceneObject(string name, Transform? parent) =>
        CreateSceneObject(name, Vector3.Zero, Quaternion.Identity, parent);

    /// <summary>Makes an object at a place in the world, under a parent or as a root.</summary>
    public static SceneObject CreateSceneObject(
        string name,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
    {
        var created = new SceneObject(name);
        Place(created.Transform, position, rotation, parent);
        return created;
    }

    /// <summary>Makes an object under the active scene's "Game Objects" root, and then adds the component.</summary>
    public static TComponent CreateSceneObjectWithComponent<TComponent>(string name)
        where TComponent : Component, new() => CreateSceneObject(name).AddComponent<TComponent>();

    /// <summary>Makes an object and its component, whose create hook runs before the object has its parent.</summary>
    public static TComponent CreateSceneObjectWithComponent<TComponent>(string name, Transform? parent)
        where TComponent : Component, new()
    {
        var component = new SceneObject(name).AddComponent<TComponent>();
        component.Transform.SetParent(parent);
        return component;
    }

    /// <summary>Makes an object and its component, whose create hook runs before the object is placed.</summary>
    public static TComponent CreateSceneObjectWithComponent<TComponent>(
        string name,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
        where TComponent : Component, new()
    {
        var component = new SceneObject(name).AddComponent<TComponent>();
        Place(component.Transform, position, rotation, parent);
        return component;
    }

    /// <summary>Destroys a scene object, a component or a material, if there is one.</summary>
    public static void Destroy(EngineObject? victim) => victim.OrNull()?.Destroy();

    internal static SceneObject CreateRootSceneObject(Scene scene, string name)
    {
        var created = SceneObject.Blueprint(name);
        scene.Adopt(created);
        return created;
    }

    private static OrvaneRoot CreateOrvaneRoot()
    {
        var root = SceneObject.Blueprint("Orvane");
        root.KeepAcrossScenes();
        return root.AddComponent<OrvaneRoot>();
    }

    private static void Place(Transform transform, Vector3 position, Quaternion rotation, Transform? parent)
    {
        (transform.Position, transform.Rotation) = (position, rotation);
        transform.SetParent(parent);
    }
}
