namespace Template;

/// <summary>The experiments on offer, and how players are shared out among them.</summary>
public sealed class TemplateInitialiserData : Asset
{
    [Authored]
    public OperationMode operationMode = OperationMode.Both;

    /// <summary>The meta data of every cohort that has none of its own.</summary>
    [Authored]
    public MetaDataStorageGame? defaultMetaData;

    [Authored]
    public bool forceExperimentOnNewPlayers;

    [Authored]
    public ExperimentMode modeToForce;

    /// <summary>The share of the phase's control pool, and of each experiment unless they have their own.</summary>
    [Authored]
    public int individualPercentage = 5;

    [Authored]
    public bool customPercentages;

    [Authored]
    public TemplateInitialiser.Experiment[] experimentList = [];

    [Authored]
    public bool useDebugExperiment;

    [Authored]
    public ExperimentMode debugExperimentMode;

    /// <summary>The platforms on which experiments run.</summary>
    public enum OperationMode
    {
        AndroidOnly,
        IosOnly,
        Both,
    }

    public ExperimentMode? ForcedExperimentMode => forceExperimentOnNewPlayers ? modeToForce : null;
    public ExperimentMode? DebugExperimentMode => useDebugExperiment ? debugExperimentMode : null;

    /// <summary>Tells every experiment which initialiser it runs under.</summary>
    public TemplateInitialiser Initialiser
    {
        set
        {
            foreach (var experiment in experimentList)
                experiment.Initialiser = value;
        }
    }

    protected override void OnAfterLoad()
    {
        foreach (var experiment in experimentList)
        {
            experiment.OnAfterDeserialize();

            // The content is written by hand, so no tool has worked the hash out.
            experiment.OnBeforeSerialize();
        }
    }
}
