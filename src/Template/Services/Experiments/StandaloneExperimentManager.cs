namespace Template;

/// <summary>The experiment manager of the standalone line, which has only the advert variables.</summary>
public sealed class StandaloneExperimentManager : BaseTemplateExperimentManager;
