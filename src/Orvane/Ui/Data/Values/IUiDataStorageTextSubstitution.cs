namespace Orvane.Ui;

/// <summary>A node whose text stands in for the token "{identifier}" in the text of another.</summary>
public interface IUiDataStorageTextSubstitution
{
    bool Assigned { get; }
    string? AssignedText { get; }
    string SubstitutionIdentifier { get; }

    /// <summary>Dresses the text for its place in the other.</summary>
    string Format(string originalText);
}
