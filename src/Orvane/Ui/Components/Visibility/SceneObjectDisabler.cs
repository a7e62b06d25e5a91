namespace Orvane.Ui;

/// <summary>Keeps its object inactive for as long as any handle taken from it lives.</summary>
public sealed class SceneObjectDisabler : Component
{
    /// <summary>The name by which a blueprint's controller finds this.</summary>
    [Authored]
    public string id = "";

    private readonly HashSet<Handle> handleSet = [];

    public string Id => id;
    public bool Disabled => handleSet.Count > 0;

    public IDisposable Disable()
    {
        var handle = new Handle(Release);
        handleSet.Add(handle);
        SceneObject.SetActive(false);
        return handle;
    }

    private void Release(Handle handle)
    {
        if (!handleSet.Remove(handle))
            throw new InvalidOperationException("Handle disposed twice");
        if (!Disabled)
            SceneObject.OrNull()?.SetActive(true);
    }

    private sealed class Handle(Action<Handle> disposedAction) : IDisposable
    {
        public void Dispose() => disposedAction(this);
    }
}
