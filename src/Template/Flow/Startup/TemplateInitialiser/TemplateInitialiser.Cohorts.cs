namespace Template;

// The cohorts on offer and the player's own: drawn once by their shares, then kept in the save game.
public abstract partial class TemplateInitialiser
{
    private const string ExperimentKey = "TemplateInitialiser_Experiment";
    private const string ForcedExperimentKey = "TemplateInitialiser_ForcedExperiment";
    private const string DefaultPoolName = "Default Pool";
    private const string ControlPoolName = "Control";

    public TemplateInitialiserData.OperationMode ExperimentOperationMode => embeddedData.operationMode;
    public int ExperimentPercentage => embeddedData.individualPercentage;
    public ExperimentMode? ForcedExperimentMode => embeddedData.ForcedExperimentMode;
    public ExperimentMode? DebugExperimentMode => embeddedData.DebugExperimentMode;

    /// <summary>The cohorts on offer: the default pool, the phase's control pool, and the experiments that run here.</summary>
    public IReadOnlyList<Experiment> ExperimentList =>
        field ??= [Pool(DefaultPoolName), Pool(PhaseControlName), .. embeddedData.experimentList.Where(IsOffered)];

    public Experiment DefaultExperiment => ExperimentList[0];

    /// <summary>100, or more when the experiments leave the default pool nothing.</summary>
    public int TotalPercentage => ExperimentList.Sum(GetExperimentPercentage);

    /// <summary>The cohort that new players are put in without a draw, if there is one on offer.</summary>
    public Experiment? ForcedExperiment =>
        ForcedExperimentMode is { } forced ? ExperimentList.FirstOrDefault(entry => entry.Mode == forced) : null;

    /// <summary>The player's cohort, which is chosen and stored the first time that it is asked for.</summary>
    public Experiment CurrentExperiment
    {
        get
        {
            if (FirstSession && ForcedExperiment is { } forced)
                SaveGameManager.SetString(ForcedExperimentKey, forced.ModeName);
            if (SaveGameManager.HasKey(ForcedExperimentKey))
                return StoredExperiment(ForcedExperimentKey);

            var experimentsRun = DefaultExperiment.OperationModeApplicable(ExperimentOperationMode);
            if (SaveGameManager.HasKey(ExperimentKey))
                return experimentsRun ? StoredExperiment(ExperimentKey) : DefaultExperiment;

            var chosen = experimentsRun ? SelectExperiment() : DefaultExperiment;
            SaveGameManager.SetString(ExperimentKey, chosen.ModeName);
            return chosen;
        }
    }

    private string PhasePrefix => $"{RuntimeConfiguration.experimentPhase} ";
    private string PhaseControlName => GetPhaseExperimentName(ControlPoolName);

    public string GetPhaseExperimentName(string name) => PhasePrefix + name;

    public string GetOriginalExperimentName(string name) => name.Replace(PhasePrefix, "");

    /// <summary>A cohort's share of new players. The default pool has what the others leave.</summary>
    public int GetExperimentPercentage(Experiment experiment)
    {
        if (experiment == DefaultExperiment)
            return Math.Max(0, 100 - ExperimentList.Skip(1).Sum(GetExperimentPercentage));
        if (experiment.Control)
            return ExperimentPercentage;
        return experiment.deprecated ? 0 : ExperimentManager.ExperimentPercentage(experiment);
    }

    /// <summary>Draws a cohort. Only those who play in English take part in experiments.</summary>
    public Experiment SelectExperiment()
    {
        if (Locale.Language != Locale.DefaultLanguage)
            return DefaultExperiment;

        var draw = Rng.Range(0, TotalPercentage);
        foreach (var experiment in ExperimentList)
        {
            draw -= GetExperimentPercentage(experiment);
            if (draw < 0)
                return experiment;
        }
        return DefaultExperiment;
    }

    private Experiment Pool(string name) =>
        new()
        {
            Control = true,
            Name = name,
            Initialiser = this,
        };

    private bool IsOffered(Experiment experiment) =>
        experiment.EnumValid
        && experiment.OperationModeApplicable(ExperimentOperationMode)
        && !ExperimentManager.ExperimentDisabled(experiment);

    private Experiment StoredExperiment(string key)
    {
        var name = SaveGameManager.GetString(key);
        return ExperimentList.FirstOrDefault(entry => entry.ModeName == name) ?? DefaultExperiment;
    }
}
