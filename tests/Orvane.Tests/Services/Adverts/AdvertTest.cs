namespace Orvane.Tests;

/// <summary>A test of the advert service over a scripted network.</summary>
public abstract class AdvertTest : FrameworkTest
{
    private Service service = null!;

    protected AdvertManager Adverts => service;
    protected ScriptedNetwork Network => service.Network;

    /// <summary>What the actions of <see cref="Note"/> have been called with.</summary>
    protected List<string> Heard { get; } = [];

    protected Action Note(string what) => () => Heard.Add(what);

    protected void BootAdverts() =>
        Boot(scene =>
        {
            scene.AcquireManager<SaveGameManager>();
            service = scene.AcquireManager<Service>();
        });

    protected void BootReady()
    {
        BootAdverts();
        Adverts.Activate(null, null);
        Adverts.UpdateConsent(true, true);
        Report(() => Network.ReportStart(true));
    }

    /// <summary>Has the network call back on a thread of its own, and lets that reach the main thread.</summary>
    protected void Report(Action callback)
    {
        var heardBefore = Heard.Count;
        Task.Run(callback).Wait();
        Assert.Equal(heardBefore, Heard.Count);
        Step();
    }

    protected bool Display(AdType type)
    {
        Network.States[type] = ScriptedNetwork.AdState.Loaded;
        return Adverts.DisplayAdvert(
            type,
            Note("watched"),
            Note("cancelled"),
            Heard.Add,
            (name, amount) => Heard.Add($"{amount} {name}"),
            "Skip"
        );
    }

    private sealed class Service : AdvertManager
    {
        public ScriptedNetwork Network { get; } = new();
        public override VersionNumber TransparencyTrackingVersion => VersionNumber.Zero;

        protected override bool Activate(Action<bool> onActivated, out IAdvertPlatform advertPlatform) =>
            (advertPlatform = Network).Initialise(this, "", "", "", "", "", onActivated);

        protected override void Deactivate(IAdvertPlatform advertPlatform) { }
    }
}
