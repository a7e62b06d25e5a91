namespace Publisher;

/// <summary>Something that the stand-in lays over the game without stopping it, made from a blueprint on first use.</summary>
internal sealed class Widget(string blueprint)
{
    private SceneObject? instance;

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            if (value && !instance.IsAlive())
            {
                instance = Resources.Load<SceneObject>(blueprint)?.Clone();
                instance?.KeepAcrossScenes();
            }
            instance.OrNull()?.SetActive(value);
        }
    }
}
