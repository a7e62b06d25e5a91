namespace Template;

/// <summary>Loads the template's menus as panels, and keeps them for reuse.</summary>
public sealed partial class TemplateUiManager : Manager;
