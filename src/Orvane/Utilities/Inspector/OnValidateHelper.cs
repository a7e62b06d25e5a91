namespace Orvane.Helper;

/// <summary>Checks for authoring tools. In the running game nothing can be validated, so some of them are inert.</summary>
public static class OnValidateHelper
{
    public static bool CanValidate => false;

    public static void MarkSceneDirty(SceneObject sceneObject) { }

    public static TComponent? GetSingleComponentInScene<TComponent>(SceneObject sceneObject, Type? type = null)
        where TComponent : class => null;

    /// <summary>The components of a type, inactive ones included, in the scene that an object lies in.</summary>
    public static List<TComponent> GetComponentsInScene<TComponent>(SceneObject sceneObject, Type? type = null) =>
        [
            .. Stage
                .FindAll<Component>(includeInactive: true)
                .Where((type ?? typeof(TComponent)).IsInstanceOfType)
                .Where(component => component.SceneObject.Scene == sceneObject.Scene)
                .Cast<TComponent>(),
        ];

    /// <summary>Whether two lists hold the same elements equally often, in any order.</summary>
    public static bool ListsEqual<TType>(IEnumerable<TType> leftList, IEnumerable<TType> rightList)
    {
        var unmatched = leftList.ToList();
        return rightList.All(unmatched.Remove) && unmatched.Count == 0;
    }
}
