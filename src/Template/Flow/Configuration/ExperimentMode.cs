namespace Template;

/// <summary>The experiments that the game can run.</summary>
public enum ExperimentMode
{
    None,
}
