namespace Orvane.Ui;

/// <summary>The application's version and build number, such as 1.4.2.87.</summary>
public class UiDataStorageNodeVersionText : UiDataStorageNodeGeneratedText
{
    private readonly TextMemo<string> version = new(static ending =>
        App.Options.Version + ApplicationInfo.BuildNumberSuffix + (ending.Length == 0 ? "" : "." + ending)
    );

    /// <summary>A further part that follows the build number.</summary>
    protected virtual string? Suffix => null;

    protected override string GeneratedText => version.For(Suffix ?? "");
}
