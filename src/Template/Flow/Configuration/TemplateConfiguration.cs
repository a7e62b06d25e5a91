namespace Template;

/// <summary>Says which version of the template a product was made with.</summary>
public sealed class TemplateConfiguration : Asset
{
    public const string TemplateConfigurationName = "configuration/templateconfiguration";

    [Authored]
    public int versionNumber = 1;

    /// <summary>The product's template configuration, or null when it has none.</summary>
    public static TemplateConfiguration? GetInstance() =>
        Resources.Load<TemplateConfiguration>(TemplateConfigurationName);
}
