namespace Orvane.Ui;

/// <summary>A value that many cells can fall back to. They are not told of an override, but see it at their next read.</summary>
public abstract class UiDataStorageNodeValue<TValue> : UiDataStorageNode
{
    [Authored]
    public TValue value = default!;

    /// <summary>Whether the authored value is in use.</summary>
    [Authored]
    public bool used = true;

    private TValue overrideValue = default!;

    public virtual bool Assigned => used || overridden;
    public TValue AssignedValue => overridden ? overrideValue : Value;

    protected bool overridden { get; private set; }
    protected virtual TValue Value => value;

    public void Override(TValue value) => (overrideValue, overridden) = (value, true);

    public void CancelOverride() => overridden = false;
}
