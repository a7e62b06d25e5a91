namespace Orvane.Ui;

/// <summary>The tint of a particle effect.</summary>
public sealed class UiDataStorageNodeParticles : UiDataStorageNode
{
    [Authored]
    public ColourValue colour = new();
}
