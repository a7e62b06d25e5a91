namespace Engine.Scenes;

// Hooks may change the very tree that is being told of a change. So each change is made to the whole tree first, and
// the hooks then run from a snapshot, each checking the state as it is by then.
public sealed partial class SceneObject
{
    /// <summary>Moves this tree into a scene, or out of all scenes, without running any hook.</summary>
    internal void AssignScene(Scene? scene)
    {
        if (scene == Scene)
            return;

        Scene = scene;
        foreach (var child in Transform)
            child.SceneObject.AssignScene(scene);
    }

    internal void RefreshActivity()
    {
        using var lease = ListPool<Component>.Lease(out var affected);
        UpdateActivity(affected);
        Announce(affected);
    }

    /// <summary>Brings this tree's activity up to date and appends the components whose activity changed.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        var parentIsActive = Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene is not null;
        var active = ActiveSelf && parentIsActive && !IsEnding;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in Transform)
            child.SceneObject.UpdateActivity(affected);
    }

    internal static void Announce(List<Component> affected)
    {
        foreach (var component in affected)
            if (!component.SceneObject.ActiveInHierarchy)
                component.StopAllRoutines();
        foreach (var component in affected)
            component.Refresh();
    }

    /// <summary>Runs a hook on the created components of this object and, if asked, of all below it.</summary>
    internal void Notify(Hook hook, bool descendants = false)
    {
        if (!ActiveInHierarchy)
            return;

        using var lease = ListPool<Component>.Lease(out var listeners);
        Notify(hook, descendants ? FindAllInChildren(listeners) : GetComponents(listeners));
    }

    internal static void Notify(Hook hook, List<Component> listeners)
    {
        foreach (var component in listeners)
            if (component.IsCreated && !component.IsEnding)
                component.Run(hook);
    }

    private protected override void End()
    {
        RefreshActivity();

        using (ListPool<Component>.Lease(out var own))
        {
            foreach (var component in GetComponents(own))
                if (component != Transform)
                    component.DestroyNow();
        }

        using (ListPool<Transform>.Lease(out var children))
        {
            children.AddRange(Transform.Children);
            foreach (var child in children)
                if (child.Parent == Transform)
                    child.SceneObject.DestroyNow();
        }

        Transform.DestroyNow();
        Scene = null;
    }
}
