namespace Engine.Device;

/// <summary>The machine's facts, and the things that it does on the application's behalf.</summary>
public interface IDevice
{
    DeviceProfile Profile { get; }

    /// <summary>How the internet can be reached now. It is read every frame, so it must be cheap.</summary>
    NetworkReachability Reachability { get; }

    /// <summary>Hands a link that <see cref="Links"/> has vetted to the system's handler.</summary>
    void Open(Uri link);
}
