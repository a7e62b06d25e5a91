namespace Orvane.Ui;

/// <summary>Offers a fact about the application as a text substitution.</summary>
public sealed class UiDataStorageNodeConstantStringValue
    : UiDataStorageNodeEnumerationValue<UiDataStorageNodeConstantStringValue.ConstantValue>,
        IUiDataStorageTextSubstitution
{
    // Kept, because texts ask for their substitutions every frame.
    private string? version;

    /// <summary>The facts on offer.</summary>
    public enum ConstantValue
    {
        ApplicationName,
        Version,
    }

    public string AssignedText =>
        value switch
        {
            ConstantValue.ApplicationName => App.Options.ProductName,
            ConstantValue.Version => version ??= App.Options.Version + ApplicationInfo.BuildNumberSuffix,
            _ => throw new NotImplementedException($"{value} is not yet supported"),
        };

    public string SubstitutionIdentifier => identifier;

    public string Format(string originalText) => originalText;
}
