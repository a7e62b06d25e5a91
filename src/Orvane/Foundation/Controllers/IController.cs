namespace Orvane;

/// <summary>An object that is usable only after a start-up that takes time.</summary>
public interface IController : IDisposable
{
    event Action<IController>? onInitialisationComplete;

    bool isInitialised { get; }

    void Reset();
}
