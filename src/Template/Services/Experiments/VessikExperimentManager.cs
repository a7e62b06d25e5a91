using Orvane.Experiments;

namespace Template;

/// <summary>The base of the experiment managers of a product that ships with the publisher.</summary>
public abstract class VessikExperimentManager : ExperimentManager;
