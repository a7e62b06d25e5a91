namespace Orvane;

/// <summary>Looks for components beside and above a component, on active objects or not.</summary>
public static class ComponentExtensions
{
    public static bool HasComponent(this Component component, Type type) =>
        component.SceneObject.GetComponent(type) is not null;

    public static bool HasComponent<TComponent>(this Component component) => component.HasComponent(typeof(TComponent));

    public static Component? GetComponentInParent(this Component component, Type type, bool includeSelf) =>
        (includeSelf ? component.SceneObject.GetComponent(type) : null)
        ?? component.Transform.Parent?.GetComponentInParent(type, includeSelf: true);

    public static TComponent? GetComponentInParent<TComponent>(this Component component, bool includeSelf)
        where TComponent : class => component.GetComponentInParent(typeof(TComponent), includeSelf) as TComponent;
}
