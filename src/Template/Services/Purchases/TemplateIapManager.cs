namespace Template;

/// <summary>Sells the product's purchases through the publisher.</summary>
public sealed partial class TemplateIapManager : Manager;
