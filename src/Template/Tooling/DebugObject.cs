namespace Template;

/// <summary>Marks an object that is an aid to authoring, and never survives into a running game.</summary>
public sealed class DebugObject : Component
{
    protected override void OnCreate() => SceneObject.DestroyNow();
}
