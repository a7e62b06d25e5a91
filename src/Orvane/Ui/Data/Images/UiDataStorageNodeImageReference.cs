namespace Orvane.Ui;

/// <summary>An image whose sprite is loaded by name. When the load fails, the authored sprite shows.</summary>
public sealed class UiDataStorageNodeImageReference : UiDataStorageNodeImage, IAsynchronousOperation<SpriteReference>
{
    [Authored]
    public StringValue imageReference = new();

    private IHandle? handle;

    /// <summary>Starts to load the <see cref="SpriteReference"/> of this name, unless it is the current one.</summary>
    public string Reference
    {
        set
        {
            if (imageReference.Assigned && imageReference.Value == value)
                return;

            imageReference.Value = value;
            handle?.Cancel();
            handle = Manager.AssetManager.LoadAsset(value, this);
        }
    }

    public void Unset()
    {
        handle?.Cancel();
        sprite.Unset();
        imageReference.Unset();
    }

    public void OnComplete(SpriteReference data)
    {
        handle = null;
        sprite.Value = data.sprite;
    }

    /// <summary>Falls back to the authored sprite, and says nothing: the loader reports what it caught.</summary>
    public void OnFailed(IError error)
    {
        handle = null;
        imageReference.Unset();
        sprite.Unset();
    }

    public void OnException(Exception exception) => OnFailed(new ExceptionError(exception));

    public void OnCancel() => handle = null;

    public override void OnShutdown()
    {
        handle?.Cancel();
        base.OnShutdown();
    }
}
