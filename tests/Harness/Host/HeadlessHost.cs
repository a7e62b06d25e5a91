namespace Harness;

/// <summary>A machine without a window, whose clock moves only when it is told to.</summary>
public sealed class HeadlessHost : IHost, IClock, IInputSource, IDisplay, IDevice
{
    private readonly Queue<InputEvent> events = [];

    IClock IHost.Clock => this;
    IInputSource IHost.Input => this;
    IDisplay IHost.Display => this;
    ISoundOutput IHost.Sound => Sound;
    IDevice IHost.Device => this;

    public TimeSpan SinceBoot { get; private set; } = TimeSpan.FromHours(1);
    public DateTime UtcNow { get; set; } = new(2030, 6, 12, 10, 30, 0, DateTimeKind.Utc);
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public Int2 Size { get; set; } = new(540, 960);
    public DeviceProfile Profile { get; set; } = new();
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>What the last frame drew.</summary>
    public DrawList LastFrame { get; private set; } = new();
    public CameraPass? LastOffScreenPass { get; private set; }

    public HeadlessSound Sound { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Makes the display fail at its next picture with this exception, as a lost graphics device would.</summary>
    public Exception? DisplayFault { get; set; }

    /// <summary>Moves both the steady clock and the wall clock on.</summary>
    public void Advance(TimeSpan time)
    {
        SinceBoot += time;
        UtcNow += time;
    }

    public void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
            events.Enqueue(input);
    }

    bool IInputSource.TryTake(out InputEvent inputEvent) => events.TryDequeue(out inputEvent);

    void IDisplay.Present(DrawList frame) => LastFrame = DisplayFault is null ? frame : throw DisplayFault;

    void IDisplay.DrawOffScreen(CameraPass pass) => LastOffScreenPass = pass;

    /// <summary>Nothing is rasterised here, so a capture is a blank picture of the right size.</summary>
    PixelTexture IDisplay.Capture(RenderTexture? source) => new(source?.Width ?? Size.X, source?.Height ?? Size.Y);

    PixelTexture IDisplay.Capture(DepthTexture source) => new(source.Width, source.Height);

    void IDevice.Open(Uri link) => OpenedLinks.Add(link);
}
