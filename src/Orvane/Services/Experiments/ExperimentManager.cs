using Orvane.Analytics;

namespace Orvane.Experiments;

/// <summary>The base of a manager that assigns the player to variants of experiments.</summary>
public abstract class ExperimentManager : Manager
{
    public abstract AnalyticsManager AnalyticsManager { get; }

    /// <summary>The names of the experiments.</summary>
    public abstract HashSet<string> ExperimentSet { get; }

    public bool Initialised => false;

    public virtual void Initialise() { }

    public abstract void SetExperimentVariant(string experiment, string variant);

    public abstract void ClearExperimentVariant(string experiment);
}
