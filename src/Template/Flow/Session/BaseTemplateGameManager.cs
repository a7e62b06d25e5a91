namespace Template;

/// <summary>The base of both lines of session manager.</summary>
public abstract partial class BaseTemplateGameManager : Manager;
