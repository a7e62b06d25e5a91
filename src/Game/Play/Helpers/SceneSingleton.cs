namespace Game;

/// <summary>The one component of a type in the scene, found on first use and kept until it is destroyed.</summary>
internal static class SceneSingleton<T>
    where T : Component
{
    private static T? found;

    static SceneSingleton() => RunState.OnReset(() => found = null);

    public static T Instance =>
        found =
            found.OrNull()
            ?? Stage.Find<T>()
            ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
