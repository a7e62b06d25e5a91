namespace Publisher;

/// <summary>Starts the stand-in: purchases report their initialisation a frame after this appears.</summary>
public sealed class VessikitRoot : Component
{
    protected override void OnCreate() => MainThread.Post(Vessikit.Initialise);
}
