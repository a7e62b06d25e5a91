namespace Engine.Ui;

/// <summary>Makes the elements that the engine's own controls put together as they run.</summary>
internal static class Elements
{
    /// <summary>Adds a child that covers its parent and carries a component.</summary>
    public static T AddElement<T>(this Transform parent, string name, T component)
        where T : Component
    {
        var rect = new RectTransform();
        var element = SceneObject.Blueprint(name, rect);
        element.Layer = parent.SceneObject.Layer;
        rect.SetParent(parent, keepWorldPlacement: false);
        rect.Stretch();
        return element.AddComponent(component);
    }
}
