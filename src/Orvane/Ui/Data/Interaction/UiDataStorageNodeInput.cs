namespace Orvane.Ui;

/// <summary>The state and the events of a text field.</summary>
public sealed class UiDataStorageNodeInput : UiDataStorageNode
{
    /// <summary>The kinds of text that a field takes.</summary>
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
}
