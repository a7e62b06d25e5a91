namespace Orvane;

/// <summary>A running operation or a held resource.</summary>
public interface IHandle
{
    /// <summary>Stops or releases it; true when there was something to cancel.</summary>
    bool Cancel();
}
