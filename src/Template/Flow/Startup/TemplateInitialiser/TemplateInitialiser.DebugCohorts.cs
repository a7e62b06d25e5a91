namespace Template;

// The debug menu's choice of cohort, which wipes the save game and quits so that the next launch starts in it.
public abstract partial class TemplateInitialiser
{
    private const string DebugExperimentKey = "TemplateInitialiser_DebugExperiment";

    /// <summary>The cohort that was picked in the debug menu, or else the configured one.</summary>
    public string DebugExperimentName =>
        SaveGameManager.GetString(
            DebugExperimentKey,
            DebugExperimentMode is { } mode ? GetPhaseExperimentName(mode.ToString()) : DefaultPoolName
        );

    /// <summary>The mode that was picked in the debug menu; -1 when none was.</summary>
    public ExperimentMode DebugExperiment
    {
        get =>
            Experiment.TryParseMode(
                GetOriginalExperimentName(SaveGameManager.GetString(DebugExperimentKey)),
                out var mode
            )
                ? mode
                : (ExperimentMode)(-1);
        set => ResetToDebugExperiment(GetPhaseExperimentName(value.ToString()));
    }

    public bool DebugControl1Experiment
    {
        set => ResetToDebugExperiment(DefaultPoolName);
    }

    public bool DebugControl2Experiment
    {
        set => ResetToDebugExperiment(PhaseControlName);
    }

    public bool DebugResetExperiment
    {
        set => ResetToDebugExperiment(null);
    }

    private void ResetToDebugExperiment(string? name)
    {
        DebugManager.CompleteReset(clearPlayerPrefs: true);
        if (name is not null)
        {
            SaveGameManager.SetString(DebugExperimentKey, name);
            SaveGameManager.Save();
        }

        // Saving stays on: the debug manager need not quit, and whatever was played afterwards would be lost.
        DebugManager.Quit();
    }
}
