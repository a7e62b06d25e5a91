namespace Orvane.Ui;

/// <summary>The application's product name.</summary>
public sealed class UiDataStorageNodeApplicationNameText : UiDataStorageNodeGeneratedText
{
    protected override string GeneratedText => App.Options.ProductName;
}
