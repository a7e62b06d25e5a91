namespace Game;

/// <summary>One of a map's three backdrops: the previous environment, the current one or the next.</summary>
public sealed class LevelMapBackground : Component
{
    [Authored]
    public List<Transform> environments = [];

    /// <summary>Shows the environment before the level's (index 0), after it (index 2) or its own.</summary>
    public void Initialise(int index, int level)
    {
        var shown = level / Decorations.LevelsEach + (index is 0 or 2 ? index - 1 : 0) + environments.Count;
        for (var i = 0; i < environments.Count; i++)
            environments[i].SceneObject.SetActive(i == shown % environments.Count);
    }
}
