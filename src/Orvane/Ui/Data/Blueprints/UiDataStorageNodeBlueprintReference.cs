namespace Orvane.Ui;

/// <summary>A blueprint that is loaded by name. When the load fails, the authored blueprint shows.</summary>
public sealed class UiDataStorageNodeBlueprintReference
    : UiDataStorageNodeBlueprint,
        IAsynchronousOperation<SceneObject>
{
    [Authored]
    public StringValue blueprintReference = new();

    private IHandle? handle;

    public event Action<SceneObject>? onLoaded;

    /// <summary>Starts to load the blueprint of this name, unless it is the current one.</summary>
    public string Reference
    {
        set
        {
            if (blueprintReference.Assigned && blueprintReference.Value == value)
                return;

            blueprintReference.Value = value;
            handle?.Cancel();
            handle = Manager.AssetManager.LoadAsset(value, this);
        }
    }

    public void OnComplete(SceneObject data)
    {
        handle = null;
        blueprint.Value = data;
        onLoaded?.Invoke(data);
    }

    public void OnFailed(IError error)
    {
        error.Log();
        handle = null;
        blueprint.Unset();
    }

    /// <summary>Says nothing: the loader that caught the exception has reported it.</summary>
    public void OnException(Exception exception)
    {
        handle = null;
        blueprint.Unset();
    }

    public void OnCancel() => handle = null;

    public override void OnShutdown()
    {
        onLoaded = null;
        handle?.Cancel();
        base.OnShutdown();
    }
}
