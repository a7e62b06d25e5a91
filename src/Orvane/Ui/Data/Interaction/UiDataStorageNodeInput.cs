namespace Orvane.Ui;

/// <summary>A text field. What the player types is only reported: the panel's owner decides what to store.</summary>
public sealed class UiDataStorageNodeInput : UiDataStorageNode
{
    [Authored]
    public StringValue stringValue = new();

    [Authored]
    public InputContentTypeValue contentType = new();

    [Authored]
    public IntegerValue characterLimitValue = new();

    [Authored]
    public IntegerValue lineLimitValue = new();

    [Authored]
    public BooleanValue hideInputValue = new();

    [Authored]
    public BooleanValue canEdit = new();

    private bool selected;

    public event Action<string>? StringValueHasChanged;
    public event Action<string>? InputHasCompleted;

    /// <summary>What the field accepts; each matches the engine's content type of the same name.</summary>
    public enum ContentType
    {
        Standard,
        Autocorrected,
        IntegerNumber,
        DecimalNumber,
        Alphanumeric,
        Name,
        EmailAddress,
        Password,
        Pin,
        Custom,
    }

    /// <summary>Asks for the field to take the focus.</summary>
    public void Select() => selected = true;

    public bool AcquireSelected() => Interlocked.Exchange(ref selected, false);

    public void OnChanged(string value) => StringValueHasChanged?.Invoke(value);

    public void OnComplete(string value) => InputHasCompleted?.Invoke(value);
}
