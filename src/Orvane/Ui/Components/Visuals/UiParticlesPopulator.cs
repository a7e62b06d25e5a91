/*
 * Carries one colour from the node to the start colour of the particles that a CanvasParticles
 * holds; Setup reads the present colour, and Refresh overwrites it.
 */
namespace Orvane.Ui;

/// <summary>Drives the colour with which particles are born.</summary>
public sealed class UiParticlesPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeParticles? particlesData;

    [Authored]
    public CanvasParticles particles = null!;

    private ColourValue colorValue = null!;

    public override UiDataStorageNode? Node => particlesData;

    public override void Register(UiDataStorageNode? node) => particlesData = (UiDataStorageNodeParticles?)node;

    protected override bool Setup()
    {
        // Returning false here leaves colorValue unset, and Refresh cannot do without it.
        if (particlesData is null || particles is null)
            return false;

        colorValue = new(particlesData.colour, particles.Particles.StartColour);
        return true;
    }

    protected override void Refresh() => particles.Particles.StartColour = colorValue.Value;
}
