/*
 * Adds three integer variables to the registry of the shared experiment manager and keeps typed
 * references to them. It has no registry of its own, so its ids must differ from those of the
 * template.
 */
namespace Template;

/// <summary>Declares the game's own experiment variables.</summary>
public sealed class GameExperimentManager : Manager
{
    public IVariable<int> FaceOn { get; private set; } = null!;
    public IVariable<int> LevelTransitions { get; private set; } = null!;
    public IVariable<int> NewLevels { get; private set; } = null!;

    /// <summary>
    /// Has to run inside the callback given to the experiment manager's Initialise if these ids are
    /// to be registered before the inherited initialisation starts.
    /// </summary>
    public void Initialise()
    {
        var initialiser = (BaseTemplateInitialiser)Initialiser;
        var experiments = initialiser.BaseExperimentManager;
        var defaults = initialiser.RuntimeConfiguration.experimentDefaults.gameDefaults;
        FaceOn = experiments.CreateIntegerVariable("faceon", defaults.faceOn);
        LevelTransitions = experiments.CreateIntegerVariable("leveltrans", defaults.leveltransitions);
        NewLevels = experiments.CreateIntegerVariable("newlevels", defaults.newlevels);
    }
}
