namespace Template;

/// <summary>Loads the localisation tables, and translates texts with them.</summary>
public sealed partial class TemplateDataManager : Manager;
