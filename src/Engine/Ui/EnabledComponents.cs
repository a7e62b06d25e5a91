namespace Engine.Ui;

/// <summary>Finds the components of an object that are running.</summary>
public static class EnabledComponents
{
    extension(Transform transform)
    {
        /// <summary>The first active and enabled component of a class or interface.</summary>
        public T? GetEnabled<T>()
            where T : class
        {
            var components = transform.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is { IsActiveAndEnabled: true } and T match)
                    return match;
            return null;
        }

        /// <summary>Appends every active and enabled component of a class or interface.</summary>
        public List<T> GetAllEnabled<T>(List<T> results)
            where T : class
        {
            var components = transform.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is { IsActiveAndEnabled: true } and T match)
                    results.Add(match);
            return results;
        }
    }
}
