namespace Orvane.Networking;

/// <summary>A request of any transport.</summary>
public interface ITransportRequest;
