namespace Template;

/// <summary>An account back end whose service this build does not reach.</summary>
public sealed class BeamableManager : PlaceholderLoginManager;
