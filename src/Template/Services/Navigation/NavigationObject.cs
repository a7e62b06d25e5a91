namespace Template.Navigation;

/// <summary>Tells authoring tools whether an object counts while walkable ground is worked out.</summary>
public sealed class NavigationObject : Component
{
    [Authored]
    public bool IsObjectActiveByDefault,
        IsObjectActiveDuringNavBake;
}
