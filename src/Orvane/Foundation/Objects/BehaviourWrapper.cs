/*
 * Adds a quit flag to the object wrapper; OnAppQuit raises it and nothing here lowers it again.
 */
namespace Orvane.EngineWrapper;

/// <summary>The wrapper of a component.</summary>
public sealed class BehaviourWrapper<TBehaviour>(TBehaviour owner) : ObjectWrapper<TBehaviour>(owner)
    where TBehaviour : class, IBehaviourWrapperEvents
{
    public bool isQuittingApplication { get; private set; }

    public void OnAppQuit() => isQuittingApplication = true;
}
