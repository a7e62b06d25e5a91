namespace Template;

/// <summary>The game manager of a scene that the standalone initialiser sets up.</summary>
public abstract class StandaloneTemplateGameManager : BasicTemplateGameManager
{
    public override string GameManagerKey => "StandaloneGameManager";

    public new StandaloneTemplateInitialiser TemplateInitialiser => (StandaloneTemplateInitialiser)Initialiser;
}
