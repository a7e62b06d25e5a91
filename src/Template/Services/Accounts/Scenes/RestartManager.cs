namespace Template;

/// <summary>Names the scene that the login and restart scenes go on to.</summary>
public sealed class RestartManager : Manager
{
    [Authored]
    public string templateSceneName = "Template";

    public string TemplateSceneName => templateSceneName;
}
