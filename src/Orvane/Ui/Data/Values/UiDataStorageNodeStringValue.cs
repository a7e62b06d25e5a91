/*
 * Offers a plain string, unaltered, as a substitution; an override wins, and null reaches the
 * reader as null.
 */
namespace Orvane.Ui;

/// <summary>Shares a text.</summary>
public sealed class UiDataStorageNodeStringValue : UiDataStorageNodeValue<string?>, IUiDataStorageTextSubstitution
{
    public string? AssignedText => AssignedValue;
    public string SubstitutionIdentifier => identifier;

    public string Format(string originalText) => originalText;
}
